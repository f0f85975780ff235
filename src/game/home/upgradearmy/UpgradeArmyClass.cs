namespace Muster.Home;

/// <summary>What a completed upgrade-army offer gives.</summary>
public enum UpgradeArmyClass
{
    /// <summary>A timed boost, from an offer that is timed too.</summary>
    One,

    /// <summary>One of two segments that last for good.</summary>
    Two,
}

/// <summary>Whether upgrade-army offers are made at all.</summary>
public enum UpgradeArmyType : byte { Show = 1, Hide = 2 }

namespace Muster.Home;

/// <summary>The nine talents. A talent's number is also the index of its definition, its record and its cell.</summary>
public enum TalentType : byte
{
    Attack,
    Speed,
    AttackArmy,
    SpeedArmy,
    AttackMagic,
    AttackDragon,
    IncreaseGold,
    GoldReduction,
    Lucky,
}

/// <summary>The stat of a soldier that a talent raises.</summary>
public enum TalentIndex : byte { None, DamageAttack, Speed }

/// <summary>The saved progress of one talent.</summary>
public sealed record TalenInfo
{
    public TalentType TalentType { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>The percentage that is applied.</summary>
    public int PercentReal { get; set; }

    /// <summary>The percentage that is shown.</summary>
    public int PercentFake { get; set; }
}

/// <summary>The saved notice of a talent that has become available and has not yet been seen opening.</summary>
public sealed record TalentUnlockInfo
{
    public TalentType TalentType { get; set; }

    public bool IsOpen { get; set; }
}

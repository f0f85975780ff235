namespace Muster.App;

/// <summary>The localisation keys of each soldier kind's texts.</summary>
public sealed class TextCollection
{
    public Dictionary<SoldierType, string> soliderNames { get; } = Keys(Enum.GetValues<SoldierType>()[1..], "");

    public Dictionary<SoldierType, string> soliderDescribe { get; } = Keys(Enum.GetValues<SoldierType>()[1..], "Des");

    /// <summary>The name that all variants but the first go by.</summary>
    public Dictionary<SoldierType, string> soliderUnit2Names { get; } = Keys(PlayerProfile.SavedKinds, "Elite");

    /// <summary>The title of a kind's row in the army panel.</summary>
    public Dictionary<SoldierType, string> soliderUnit2Title { get; } = Keys(PlayerProfile.SavedKinds, "Title");

    /// <summary>The name of a kind's active variant.</summary>
    public string GetSoliderName(SoldierType type) => GetSoliderName(type, Profile.GetShownUnit(type));

    public string GetSoliderName(SoldierType type, SoliderUnitType variant) =>
        variant == SoliderUnitType.Unit1 ? soliderNames[type] : soliderUnit2Names[type];

    static Dictionary<SoldierType, string> Keys(IEnumerable<SoldierType> kinds, string suffix) =>
        kinds.ToDictionary(kind => kind, kind => $"T_{kind}{suffix}");
}

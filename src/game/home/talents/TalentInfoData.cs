namespace Muster.Home;

/// <summary>The definitions of the talents, and the draw of the one that a pick raises.</summary>
public sealed class TalentInfoData : IChecked
{
    readonly WeightedRandomizer<TalentType> weightedRandomizer = new();

    public required List<TalentConfig> TalentConfigs { get; init; }

    /// <summary>The result of the last draw.</summary>
    public TalentType TalentType { get; private set; }

    /// <summary>Whether an available talent can be drawn. When none can, a pick must do nothing and cost nothing.</summary>
    public bool CanDraw => Available.Exists(talent => TalentConfigs[(int)talent].Rate > 0);

    static List<TalentType> Available => Profile.TalentProfile.TalentUnlockList;

    /// <summary>Draws one of the available talents, each with its own rate.</summary>
    public TalentType RandomTalent()
    {
        weightedRandomizer.ClearElementList();
        foreach (var talent in Available)
            weightedRandomizer.AddOrUpdateValue(talent, TalentConfigs[(int)talent].Rate);

        return TalentType = weightedRandomizer.GetRandom();
    }

    public void Check(AssetCheck check)
    {
        check.Each(nameof(TalentConfigs), TalentConfigs);
        bool isInOrder = TalentConfigs.Select(config => config.TalentType).SequenceEqual(Enum.GetValues<TalentType>());
        check.That(isInOrder, nameof(TalentConfigs), "must define every talent once, in order");
    }
}

/// <summary>The definition of one talent.</summary>
public sealed class TalentConfig : IChecked
{
    public required TalentType TalentType { get; init; }

    /// <summary>The localisation key of the title.</summary>
    public required string Name { get; init; }

    /// <summary>The localisation key of the effect.</summary>
    public required string Description { get; init; }

    /// <summary>What a level adds to the shown percentage.</summary>
    public required int ShowFake { get; set; }

    /// <summary>What a level adds to the applied percentage.</summary>
    public required int ShowReal { get; set; }

    /// <summary>The weight in the draw.</summary>
    public required int Rate { get; set; }

    /// <summary>The waves won from which the talent is available.</summary>
    public required int LevelUnlock { get; set; }

    public required List<SoldierType> affectedSoldierTypes { get; set; }

    public TalentIndex GetTalentIndex() => TalentType switch
    {
        > TalentType.AttackDragon => TalentIndex.None,
        TalentType.Speed or TalentType.SpeedArmy => TalentIndex.Speed,
        _ => TalentIndex.DamageAttack,
    };

    public void Check(AssetCheck check)
    {
        check.AtLeast(ShowFake, 0);
        check.AtLeast(ShowReal, 0);
        check.AtLeast(Rate, 0);
    }
}

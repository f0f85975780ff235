/*
 * Supplies the colours, materials and sprite strings that soldiers, cards and buttons are drawn
 * with, and turns a level, team, kind or star count into one of them. GetMaterial also reads a
 * remote switch, and GetSoldierSprite the edition and, without a given variant, the profile, so
 * equal arguments can give another answer once those change. Check tests the sizes and keys that
 * the lookups index by, and they rely on it having passed.
 */
namespace Muster.App;

/// <summary>The materials of the soldiers, and the sprites that rules choose between.</summary>
public sealed class SpriteCollection : IChecked
{
    const int LevelsPerBand = 12;
    const int OldLevelsPerBand = 3;

    public required Color hpBarFullColor { get; init; }
    public required Color hpBarEmptyColor { get; init; }

    public required Material allyMaterialLvl1 { get; init; }
    public required Material allyMaterialLvl2 { get; init; }
    public required Material allyMaterialLvl3 { get; init; }
    public required Material allyMaterialLvl4 { get; init; }
    public required Material enemyMaterialLvl1 { get; init; }
    public required Material enemyMaterialLvl2 { get; init; }
    public required Material enemyMaterialLvl3 { get; init; }
    public required Material whiteMat { get; init; }
    public required Material yellowMat { get; init; }
    public required Material hiddenMat { get; init; }
    public required Material[] dragonAllyMatList { get; init; }
    public required Material[] dragonEnemyMatList { get; init; }

    /// <summary>The portraits of each variant; only the first variant has every kind.</summary>
    public required List<Dictionary<SoldierType, string>> ListSoliderDict { get; init; }

    /// <summary>The portraits that the Chinese edition replaces.</summary>
    public required Dictionary<SoldierType, string> ChineseSoliderDict { get; init; }

    public Dictionary<SoldierType, string> SoliderDict => ListSoliderDict[0];

    public required string YellowVideoButton { get; init; }
    public required string blueVideoButton { get; init; }
    public required string greyVideoButton { get; init; }
    public required string greenVideoButton { get; init; }
    public required string SpriteNormalBut { get; init; }
    public required string SpriteArmyBut { get; init; }
    public required string SpriteArmyIconSegment1 { get; init; }
    public required string SpriteArmyIconSegment2 { get; init; }
    public required string SpriteArmyIconSegment2Stroke { get; init; }
    public required string iapPackBgNormal { get; init; }
    public required string iapPackBgLegendary { get; init; }
    public required string iapPackBgNormal2 { get; init; }
    public required string iapPackBgLegendary2 { get; init; }
    public required string normalBg { get; init; }
    public required string rareBg { get; init; }
    public required string legendaryBg { get; init; }
    public required string goldIcon { get; init; }
    public required string gemIcon { get; init; }
    public required string yellowStar { get; init; }
    public required string redStar { get; init; }
    public required List<string> shopCardStars { get; init; }
    public required string[] goldIcons { get; init; }

    /// <summary>The card frame of each variant.</summary>
    public required string[] CardUnit { get; init; }

    /// <summary>The outfit of a unit's team and level band.</summary>
    public Material GetMaterial(int level, TeamType team)
    {
        bool isNewMode = Remote.IsUpgradeArmyButtonView_New;
        // Integer division groups the levels. In the new mode 1 to 12 give band 0, 13 to 24 band
        // 1, 25 to 36 band 2, and 37 upwards band 3 or more. In the old mode 1 to 3 give 0, 4 to 6
        // give 1, and the cap holds everything from 7 at 2, so allies reach their fourth material
        // in the new mode alone.
        int band = isNewMode ? (level - 1) / LevelsPerBand : Math.Min((level - 1) / OldLevelsPerBand, 2);
        // The Player arms stand first because the later ones accept any team. Enemies have three
        // materials, so band 2 and all above it share the last.
        return (team, band) switch
        {
            (TeamType.Player, <= 0) => allyMaterialLvl1,
            (TeamType.Player, 1) => allyMaterialLvl2,
            (TeamType.Player, 2) => allyMaterialLvl3,
            (TeamType.Player, _) => allyMaterialLvl4,
            (_, <= 0) => enemyMaterialLvl1,
            (_, 1) => enemyMaterialLvl2,
            _ => enemyMaterialLvl3,
        };
    }

    public Material GetDragonMat(int level, TeamType team)
    {
        var materials = team == TeamType.Enemy ? dragonEnemyMatList : dragonAllyMatList;
        // Level 1 takes entry 0, and levels past the end keep the last entry: with 3 materials,
        // levels 3 and 7 both read index 2. The level must be at least 1, since 0 would index -1
        // and throw.
        return materials[Math.Min(level, materials.Length) - 1];
    }

    /// <summary>The portrait of a kind as it takes the field: its Chinese model or its active variant.</summary>
    public string GetSoldierSprite(SoldierType type) =>
        GetSoldierSprite(type, Profile.GetShownUnit(type));

    /// <summary>
    /// A Chinese portrait wins whatever the variant; a kind without one falls through to the
    /// ordinary table. There the enum's number is the list index, so Unit3 reads entry 2, and a
    /// kind missing from that entry throws.
    /// </summary>
    public string GetSoldierSprite(SoldierType type, SoliderUnitType variant) =>
        Game.IsChina && ChineseSoliderDict.TryGetValue(type, out string? chinese)
            ? chinese
            : ListSoliderDict[(int)variant][type];

    /// <summary>
    /// With 5 entries, stars 0 and 1 both give index 0, and star 9 gives index 4. An empty list
    /// would make the upper bound -1 and Math.Clamp throw, hence the count test in Check.
    /// </summary>
    public string GetShopCardStar(int star) => shopCardStars[Math.Clamp(star - 1, 0, shopCardStars.Count - 1)];

    public void Check(AssetCheck check)
    {
        // Taken from the enum, so a fifth variant there makes both lists need a fifth entry before
        // this check passes.
        int variants = Enum.GetValues<SoliderUnitType>().Length;
        check.That(ListSoliderDict.Count == variants, nameof(ListSoliderDict), "must have an entry for each variant");
        check.That(CardUnit.Length == variants, nameof(CardUnit), "must have an entry for each variant");
        check.All(ListSoliderDict, kinds => PlayerProfile.SavedKinds.All(kinds.ContainsKey), "lacks a kind that keeps cards");
        check.Positive(dragonAllyMatList.Length);
        check.Positive(dragonEnemyMatList.Length);
        check.Positive(shopCardStars.Count);
    }
}

/*
 * Builds the army panel's widget tree once, in the constructor: a scrolled column with the star-up
 * block, a hint and one row for each soldier kind listed.
 */
namespace Muster.Home;

public sealed partial class TalentV2Panel
{
    public const float RowWidth = 1040;

    readonly ScrollView list;
    readonly Column parentPrefab;

    public TalentV2Panel()
    {
        Add(new Page("T_Army", Close)
        {
            (list = new ScrollView(new Column(gap: 28).Padded(0, 36).With(
                UpgradeArmyStarUp = new UpgradeArmyStarUp(),
                new Label("T_VariantsHint", 34).Wide(RowWidth - 60).Tinted(Palette.Muted),
                parentPrefab = new Column(gap: 28)
                {
                    new SoliderUnitInfo(SoldierType.Lancer),
                    new SoliderUnitInfo(SoldierType.Archer),
                    new SoliderUnitInfo(SoldierType.Mage),
                    new SoliderUnitInfo(SoldierType.Bomber),
                    new SoliderUnitInfo(SoldierType.Dragon),
                })).Stretch()),
        });
        // The rows are only children of parentPrefab until AddList collects them, so it has to run
        // before SetSoliderType, which loops over that list and would otherwise reach no card.
        AddList();
        SetSoliderType();
    }

    public UpgradeArmyStarUp UpgradeArmyStarUp { get; }
}

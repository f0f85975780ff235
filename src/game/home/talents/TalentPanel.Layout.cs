/*
 * Builds the widgets of the talent panel in its constructor, with the cells in a grid of three
 * columns above the two pick buttons.
 */
namespace Muster.Home;

public sealed partial class TalentPanel
{
    /// <summary>
    /// Enum.GetValues returns the talents in numeric order, so a cell's index equals its talent's
    /// number, as ItemOf requires.
    /// </summary>
    readonly List<TalentItem> talentItemList = [.. Enum.GetValues<TalentType>().Select(talent => new TalentItem(talent))];

    public TalentPanel()
    {
        // Both callbacks use VideoButton, which is assigned further down, so the count-down must
        // not start before the constructor is done.
        videoCountDown = new FeatureCountDown(CountDownTimeDurationUpdate, CountDownTimeDurationFinish);
        Add(new Page("T_Talents", Close)
        {
            new Column(gap: 18)
            {
                new Widget { new Rays(700).Faded(0.45f), new Image("talents/open_tome").Wide(460), new Sparkles(820, 200) },
                Texts.Body("T_TalentHint").Within(1000).Tinted(Palette.Muted),
                new Image("talents/board").With(new Grid(columns: 3, gap: 30, rowGap: 40).At(0, 8).With([.. talentItemList])),
                new Row(gap: 36)
                {
                    (GoldButton = PickButton(Buttons.Gold(UpdateTalentByGold))),
                    (VideoButton = PickButton(Buttons.Video("T_Free", UpgradeTalentByVideo))),
                },
            },
        });
    }

    public TextButton GoldButton { get; }

    /// <summary>Shows the offer or, while that rests, its count-down.</summary>
    public TextButton VideoButton { get; }

    static TextButton PickButton(TextButton button) => button.Sized(480, 176).Headed("T_Upgrade");
}

/*
 * Builds the promotion offer once, in the constructor: two soldier cards side by side, a video
 * button and a decline button. The cards stay blank until SetInfo fills them, and SetInfo also
 * hides nextBtn first and brings it back after a delay.
 */
namespace Muster.Home;

public sealed partial class UpgradeTroopSummonPanel
{
    readonly SoldierCard normalCard;
    readonly SoldierCard videoCard;
    readonly Button nextBtn;

    public UpgradeTroopSummonPanel() => Add(new Showcase("T_PromoteRecruit", Tone.Purple, gap: 44)
    {
        Texts.Body("T_PromoteRecruitHint"),
        new Row(gap: 110)
        {
            new CardAura().At(245, 0),
            (normalCard = new SoldierCard()),
            (videoCard = new SoldierCard(rarity: Rarity.Legendary).Scaled(1.25f)),
            new Image("cards/promote").Sized(190).At(Anchor.Center, -48, 40),
        }.Padded(0, 44),
        Buttons.Video("T_LevelUp", WatchVideo).Sized(600, 160),

        // Its place is kept, so that nothing moves under the finger when it appears.
        new Widget().Sized(400, 112).With(nextBtn = Buttons.Plain("T_NoThanks", Nothank)),
    });
}

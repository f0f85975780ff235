/*
 * Builds the showcase with the paid soldier's card beside the video card, and lets Arrange switch
 * between a choice of two and a lone card. On both sides the card and the button under it make the
 * same claim.
 */
namespace Muster.Home;

public sealed partial class CardRewarPanel
{
    const float PairScale = 1.2f;
    const float LoneScale = 1.5f;
    const float ButtonWidth = 440;

    readonly Showcase stage;
    readonly SoldierCard normalCard;
    readonly SoldierCard videoCard;
    readonly Widget videoCardBar;
    readonly Widget orSeal;
    readonly Widget openCardFx;
    readonly TextButton watchVideoGo;

    public CardRewarPanel() => Add(stage = new Showcase("T_NewRecruit", Tone.Blue, gap: 110)
    {
        new Row(gap: 64)
        {
            (openCardFx = new CardAura().At(260, 96)),
            new Column(gap: 48)
            {
                new Button(ClaimNormalCard) { (normalCard = new SoldierCard()) },
                Buttons.Primary("T_Claim", ClaimNormalCard).Wide(ButtonWidth),
            },
            (videoCardBar = new Column(gap: 48)
            {
                new Button(WatchVideoRewardCard) { (videoCard = new SoldierCard(rarity: Rarity.Epic).Scaled(PairScale)) },
                (watchVideoGo = Buttons.Video("T_Free", WatchVideoRewardCard).Wide(ButtonWidth)),
            }),
            (orSeal = new Image(Tone.Red.RoundSprite()).Sized(128).At(Anchor.Center, 0, 150).With(
                new Label("T_Or", 52).Within(96).At(0, 6))),
        },
    });

    /// <summary>
    /// Sets title, video column, seal and scale on each call, because the panel is reused and would
    /// otherwise keep its last arrangement. Without a video card the normal card stands alone, at
    /// scale 1.5 instead of 1.2.
    /// </summary>
    void Arrange(bool isChoice)
    {
        stage.Ribbon.Title.Key = isChoice ? "T_PickRecruit" : "T_NewRecruit";
        videoCardBar.Active = orSeal.Active = isChoice;
        normalCard.Scaled(isChoice ? PairScale : LoneScale);
    }
}

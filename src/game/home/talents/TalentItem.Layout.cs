/*
 * Builds one talent cell in layers and gives it the picture and rarity of its talent. Everything
 * that belongs to the cell itself hangs on body, while the explaining bubble is a separate child
 * of the item. The glow, the highlight, the bubble and the shine start off, and the rest of the
 * class works on the widgets kept here.
 */
namespace Muster.Home;

public sealed partial class TalentItem
{
    const float CellWidth = 284;
    const float CellHeight = 296;
    const float IconSize = 184;
    /// <summary>
    /// Shared by the icon and its silhouette, so that the dark shape lies exactly where the picture
    /// does.
    /// </summary>
    const float IconLift = 36;
    /// <summary>
    /// Wider than the cell, 350 against 284, so the bubble can reach over the neighbouring cells.
    /// </summary>
    const float BubbleTextWidth = 350;

    readonly Widget body;
    readonly Widget glowFx;
    readonly Widget lockBar;
    readonly Widget levelBar;
    readonly Image talentIcon;
    readonly Image silhouette;
    readonly Label title;
    readonly Label levelCurrent;
    readonly Label levelUnlock;
    readonly Label desTxt;
    readonly Label percentTxt;
    readonly StarBurst burst;
    readonly Shine shine = new() { Enabled = false };

    public TalentItem(TalentType type)
    {
        // The rarity is fixed in the card here; the picture is passed on to SetInfo at the end.
        var (picture, rarity) = LookOf(type);
        Size = new(CellWidth, CellHeight);
        // At 1 the cell keeps its size while it is pressed.
        PressedScale = 1;
        Clicked += Click;

        // The order is the drawing order. The glow lies behind the card, and its halo of 336 by
        // 342 shows round the card's 284 by 296. The lock bar covers the whole card, and the
        // highlight, level badge and burst come above both, so moving an entry changes what hides
        // what.
        body = Add(new Widget().Sized(CellWidth, CellHeight)).With(
            glowFx = new Widget { new Rays(620), new Halo().Sized(CellWidth + 52, CellHeight + 46) }.Inactive(),
            new Card(CellWidth, CellHeight, rarity).With(
                talentIcon = new Image().Sized(IconSize).At(0, IconLift),
                title = new Label("", 38).Within(CellWidth - 44).At(0, -76),
                shine),
            lockBar = new Image("ui/well").Stretch().With(
                silhouette = new Image().Sized(IconSize).At(0, IconLift).Tinted(Color.Black).Faded(0.45f),
                new Image(Icons.Lock).Sized(96).At(0, IconLift - 10),
                levelUnlock = new Label("", 38).Within(CellWidth - 44).Tinted(Palette.Muted).At(0, -92)),
            Highlight = new Widget().Stretch().Inactive().With(
                new Glow(CellWidth).Faded(0.5f),
                new Image("ui/halo").Stretch(-38, -38, -38, -32),
                new Halo()),
            levelBar = new Row(gap: 10).Padded(26, 9).At(Anchor.Bottom, 0, 6, origin: Anchor.Center).With(
                new Image(Tone.Purple.BadgeSprite()).Stretch(),
                Texts.Small("T_Level"),
                levelCurrent = new Label("", 38).Tinted(Palette.Gold)),
            burst = new StarBurst(radius: 520).Scaled(0.45f));

        // It opens upwards, over cells that are drawn before this one.
        InfoBar = Add(Frames.Bubble(gap: 6)).Pivoted(Anchor.Bottom).Inactive().With(
            desTxt = Texts.Ink().Within(BubbleTextWidth),
            percentTxt = Texts.Small().WithoutOutline().Tinted(Palette.Navy).Wide(BubbleTextWidth));
        // Sets the bubble's bottom edge 4 above the cell's top; its pivot is at the bottom too, so
        // scaling keeps that edge in place.
        InfoBar.At(Anchor.Top, 0, 4, origin: Anchor.Bottom);
        // Comes last, when all the widget fields and the bubble have been assigned.
        SetInfo(picture, type);
    }

    /// <summary>The bubble that tells what the talent does.</summary>
    public Widget InfoBar { get; }

    /// <summary>The light that runs over the cells during a pick.</summary>
    public Widget Highlight { get; }

    /// <summary>
    /// A type without its own line falls to the last one and gets the lucky picture as Legendary,
    /// with no error, so a new talent needs a line here to look different.
    /// </summary>
    static (string Picture, Rarity Rarity) LookOf(TalentType type) => type switch
    {
        TalentType.Attack => ("talents/attack", Rarity.Common),
        TalentType.Speed => ("talents/speed", Rarity.Common),
        TalentType.AttackArmy => ("talents/attack_army", Rarity.Rare),
        TalentType.SpeedArmy => ("talents/speed_army", Rarity.Rare),
        TalentType.AttackMagic => ("talents/attack_magic", Rarity.Epic),
        TalentType.AttackDragon => ("talents/attack_dragon", Rarity.Epic),
        TalentType.IncreaseGold => ("talents/increase_gold", Rarity.Legendary),
        TalentType.GoldReduction => ("talents/gold_reduction", Rarity.Legendary),
        _ => ("talents/lucky", Rarity.Legendary),
    };
}

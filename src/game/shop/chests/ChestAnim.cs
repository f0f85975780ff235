namespace Muster.Shop;

/// <summary>The picture of a chest, shut or open. Its three parts share one frame, so they fit together at any scale.</summary>
public sealed class ChestAnim : Widget
{
    public const float Side = 512;

    static readonly (string Body, string ClosedLid, string OpenLid)[] chestSprites =
    [
        ("chests/wooden_body", "chests/wooden_closed", "chests/wooden_open"),
        ("chests/rare_body", "chests/rare_closed", "chests/rare_open"),
        ("chests/legendary_body", "chests/legendary_closed", "chests/legendary_open"),
    ];

    readonly Image than;
    readonly Image nap_dong;
    readonly Image nap_mo;

    public ChestAnim(ChestType chestType = ChestType.Free)
    {
        this.Sized(Side).With(
            Beam = new Widget().Sized(0).At(0, -24).Inactive().With(new Image("chests/beam").Sized(800).At(0, 400)),
            nap_mo = new Image().Stretch().Inactive(),
            than = new Image().Stretch(),
            nap_dong = new Image().Stretch());
        SetChestSprite(chestType);
    }

    /// <summary>The light that pours out of the open chest. It grows from the rim.</summary>
    public Widget Beam { get; }

    public static string NameOf(ChestType chestType) => $"T_{chestType}Chest";

    public void SetChestSprite(ChestType chestType) =>
        (than.Sprite, nap_dong.Sprite, nap_mo.Sprite) = chestSprites[(int)chestType];

    public void SetOpen(bool isOpen) => (Beam.Active, nap_mo.Active, nap_dong.Active) = (isOpen, isOpen, !isOpen);
}

/*
 * Shows one multiplier and, while IsSpinning is set, moves itself to the left. It neither wraps
 * nor stops on its own: XGoldBonus sets the flag on the whole strip, clears it and then places the
 * tiles.
 */
namespace Muster.Battle;

/// <summary>One tile of the multiplier bar.</summary>
public sealed class XGoldItem : Widget
{
    /// <summary>In canvas units a second.</summary>
    public const float Speed = 1500;

    readonly Image imgBar;
    readonly Label xgoldTxt;

    public XGoldItem()
    {
        imgBar = Add(new Image("result/tile"));

        // The figures' pure colours only shine on a dark ground.
        xgoldTxt = new Label("", 88).SingleLine().WithoutOutline();
        Add(new Image("result/tile_window").At(0, 7).With(xgoldTxt));
    }

    public XGoldType XGoldType { get; private set; }

    public bool IsSpinning
    {
        get;
        set
        {
            field = value;
            // A resting tile gets no Update, so without this the strip would not start. Clearing
            // the flag needs no call, as the next Update puts the tile to rest.
            if (value)
                WakeUpdates();
        }
    }

    public void SetText(string str, Color color) => (xgoldTxt.Text, xgoldTxt.Color) = (str, color);

    public void SetInfo(XGoldType xgoldType, string str)
    {
        XGoldType = xgoldType;
        SetText(str, xgoldType switch
        {
            XGoldType.X1 => Color.Hex(0xFF0000),
            XGoldType.X2 => Color.Hex(0xFF7A00),
            _ => Color.Hex(0x00FF00),
        });
    }

    public void SetRectPosition(Vector2 position) => AnchoredPosition = position;

    public void SetImageBarColor(Color color) => imgBar.Color = color;

    protected override void Update()
    {
        // Scaling by the frame time keeps the pace even: a frame of 1/60 second moves the tile 25
        // units.
        if (IsSpinning)
            AnchoredPosition -= new Vector2(Speed * Time.DeltaTime, 0);
        else
            RestUpdates();
    }
}

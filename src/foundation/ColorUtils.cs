/*
 * Holds fixed colours whose channels are shares from 0 to 1, set once when the type is
 * initialised. Those written as bytes go through Bytes, which scales them and makes them opaque
 * unless an alpha is given; three others hand their shares straight to the constructor.
 */
namespace Muster.Foundation;

/// <summary>The named colours of the interface.</summary>
public static class ColorUtils
{
    public static readonly Color Yellow = Bytes(255, 235, 4);
    public static readonly Color Orange = Bytes(255, 192, 0);
    public static readonly Color Red = Bytes(255, 0, 0);
    /// <summary>
    /// White at zero alpha, not black, so that a blend between this and Shown changes the opacity
    /// alone.
    /// </summary>
    public static readonly Color Faded = Bytes(255, 255, 255, 0);
    public static readonly Color Shown = Bytes(255, 255, 255);
    /// <summary>
    /// Given as a share because half of 255 is 127.5, which no byte can hold; the 0.7 of
    /// ClickedButton, at 178.5, is the same case.
    /// </summary>
    public static readonly Color Shown2 = new(1, 1, 1, 0.5f);
    /// <summary>
    /// Black at 204 / 255, which is an opacity of 0.8.
    /// </summary>
    public static readonly Color UIBg = Bytes(0, 0, 0, 204);
    public static readonly Color DisableButton = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color ClickedButton = new(0.7f, 0.7f, 0.7f, 1);
    public static readonly Color TextOrange = Bytes(255, 174, 0);
    public static readonly Color TextLightBlue = Bytes(102, 173, 255);
    public static readonly Color TextGreen = Bytes(109, 178, 40);
    public static readonly Color TextBlue = Bytes(65, 199, 255);
    public static readonly Color TextUpgrade = Bytes(191, 114, 0);
    public static readonly Color TextReset = Bytes(70, 150, 41);
    public static readonly Color ColorGreenLevelUp = Bytes(131, 221, 37);
    public static readonly Color ColorPurpleVip = Bytes(203, 92, 254);
    public static readonly Color ColorOrange = Bytes(253, 169, 25);
    /// <summary>
    /// Start and end have the same alpha, 78 / 255 or about 0.31, so a blend between them shifts
    /// the hue without a change in opacity.
    /// </summary>
    public static readonly Color ColorRainStart = Bytes(45, 193, 179, 78);
    public static readonly Color ColorRainEnd = Bytes(37, 173, 221, 78);
    public static readonly Color TextPink = Bytes(180, 30, 127);
    public static readonly Color WinXGoldItem = Bytes(251, 244, 166);
    public static readonly Color LoseXGoldItem = Bytes(163, 163, 160);
    public static readonly Color BgLoseXGoldItem = Bytes(86, 92, 107);
    public static readonly Color NormalLeague = Bytes(32, 161, 56);
    public static readonly Color BronzeLeague = Bytes(32, 126, 191);
    public static readonly Color SilverLeague = Bytes(153, 75, 194);
    public static readonly Color GoldLeague = Bytes(223, 130, 64);
    public static readonly Color CloudLock = Bytes(228, 241, 248);
    public static readonly Color CloudHalloween = Bytes(247, 235, 255);
    public static readonly Color CloudMorning = Bytes(82, 210, 211);
    public static readonly Color CloudNight = Bytes(81, 113, 186);
    /// <summary>
    /// Equal to CloudLock but a value of its own, so a change to one does not reach the other.
    /// </summary>
    public static readonly Color CloudButFloor = Bytes(228, 241, 248);
    public static readonly Color BannerBottomWin = Bytes(157, 17, 36);
    public static readonly Color BannerTopWin = Bytes(241, 33, 72);
    public static readonly Color BarSpinWin = Bytes(247, 218, 139);
    public static readonly Color XGoldWin = Bytes(203, 176, 103);
    /// <summary>
    /// Bottom and top are the same grey here, unlike the winning pair, so a blend from one to the
    /// other is flat.
    /// </summary>
    public static readonly Color BannerBottomLose = Bytes(60, 60, 60);
    public static readonly Color BannerTopLose = Bytes(60, 60, 60);
    public static readonly Color BarSpinLose = Bytes(144, 144, 144);
    public static readonly Color XGoldLose = Bytes(117, 117, 117);
    public static readonly Color DailyClose = Bytes(117, 117, 117);
    public static readonly Color Daily = Bytes(67, 100, 177);
    public static readonly Color Slot = Bytes(108, 93, 64);
    public static readonly Color YellowLucky = Bytes(255, 204, 0);
    public static readonly Color OrangeLucky = Bytes(255, 140, 2);
    public static readonly Color RedLucky = Bytes(255, 0, 0);

    /// <summary>
    /// The float divisor matters: dividing by a whole 255 would turn every channel below 255 into
    /// 0. As it is, 0 gives 0, 204 gives 0.8 and 255 gives exactly 1.
    /// </summary>
    static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}

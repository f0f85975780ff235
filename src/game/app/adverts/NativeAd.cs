namespace Muster.App;

/// <summary>The advert that sits low on the wave's result. Its rectangle is in screen pixels from the top left.</summary>
public static class NativeAd
{
    const float HeightPerWidth = 0.56f;
    const float TenthsBelow = 1.7f;

    public static Vector2 NativeAdSize => GetNativeAdSize();

    public static Vector2 NativeAdPos => GetNativeAdPos(TenthsBelow);

    static ScreenInfo Screen => World.Current.Screen;

    public static Vector2 GetNativeAdSize()
    {
        int width = Screen.Width / 10 * 9;
        return new Vector2(width, (int)(width * HeightPerWidth));
    }

    /// <param name="ratio">How many tenths of the screen stay free below the advert.</param>
    public static Vector2 GetNativeAdPos(float ratio) =>
        new((int)((Screen.Width - NativeAdSize.X) / 2), (int)(Screen.Height - Screen.Height / 10 * ratio - NativeAdSize.Y));

    public static (int Width, int Height, int X, int Y) GetNativeAdPosAndSize() =>
        ((int)NativeAdSize.X, (int)NativeAdSize.Y, (int)NativeAdPos.X, (int)NativeAdPos.Y);

    public static void OpenNativeAd()
    {
        var (width, height, x, y) = GetNativeAdPosAndSize();
        Pux.ADManager.Instance.OpenAd(AdType.Native, width, height, x, y);
    }
}

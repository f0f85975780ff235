namespace Muster.App;

/// <summary>
/// The advert that sits low on the wave's result; its rectangle is in screen pixels from the top left. These extend
/// <see cref="CommonTools"/> from here because the foundation library knows no publisher.
/// </summary>
public static class NativeAd
{
    const float HeightPerWidth = 0.56f;
    const float TenthsBelow = 1.7f;

    static ScreenInfo Screen => World.Current.Screen;

    extension(CommonTools)
    {
        public static Vector2 NativeAdSize => GetNativeAdSize();

        public static Vector2 NativeAdPos => GetNativeAdPos(TenthsBelow);

        public static Vector2 GetNativeAdSize()
        {
            int width = Screen.Width / 10 * 9;
            return new Vector2(width, (int)(width * HeightPerWidth));
        }

        /// <param name="ratio">How many tenths of the screen stay free below the advert.</param>
        public static Vector2 GetNativeAdPos(float ratio)
        {
            var size = CommonTools.NativeAdSize;
            return new Vector2((int)((Screen.Width - size.X) / 2), (int)(Screen.Height - Screen.Height / 10 * ratio - size.Y));
        }

        public static (int Width, int Height, int X, int Y) GetNativeAdPosAndSize()
        {
            var (size, position) = (CommonTools.NativeAdSize, CommonTools.NativeAdPos);
            return ((int)size.X, (int)size.Y, (int)position.X, (int)position.Y);
        }

        public static void OpenNativeAd()
        {
            var (width, height, x, y) = GetNativeAdPosAndSize();
            Pux.ADManager.Instance.OpenAd(AdType.Native, width, height, x, y);
        }
    }
}

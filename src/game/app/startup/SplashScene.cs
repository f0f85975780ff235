/*
 * Fades in two logos, then loads the main scene additively while a bar follows its progress, and
 * fades out and destroys itself on MapLoadedEvent. Tween callbacks chain these steps: the end of
 * the second logo's colour fade starts the load, and the end of the fade-out calls Destroy, after
 * which OnDestroy removes the listener. IeGetLocation stands apart and only logs.
 */
using Hollin.GeoLocation;

namespace Muster.App;

/// <summary>
/// The first scene: it shows the logos, loads the main scene behind them and leaves when the first map is there.
/// </summary>
public sealed partial class SplashScene : CanvasLayer
{
    const int MainSceneIndex = 1;
    const float LogoSeconds = 0.5f;
    const float SecondLogoDelay = 0.25f;
    const float LeaveSeconds = 0.3f;

    /// <summary>Logs the player's country, when the network is there to ask.</summary>
    public static IEnumerator<Wait> IeGetLocation()
    {
        if (!GeoLocationService.IsNetworkReachable)
        {
            Log.Info("Error. Check internet connection!");
            yield break;
        }

        yield return Wait.For(GeoLocationService.GetGeoLocation());
        if (GeoLocationService.IsSuccess)
            Log.Info($"<color=cyan>Location=>{GeoLocationService.GeoData?.Country}</color>");
        Log.Info($"<color=cyan>Success=>{GeoLocationService.IsSuccess}</color>");
    }

    protected override void Start()
    {
        // Hangs the splash on the persistent root, so that it stays up while scenes change beneath
        // it.
        SetParent(World.Scenes.Persistent);
        EventManager.Instance.AddListener<MapLoadedEvent>(OnMapLoaded);
        quonImg.ColorTo(ColorUtils.Shown, LogoSeconds);
        secondLogoImg.ScaleTo(1, LogoSeconds, Ease.OutBack).SetDelay(SecondLogoDelay);
        // Ends at 0.25 + 0.5 = 0.75 s, which is when loading begins.
        secondLogoImg.ColorTo(ColorUtils.Shown, LogoSeconds).SetDelay(SecondLogoDelay).OnComplete(LoadMainScene);
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<MapLoadedEvent>(OnMapLoaded);

    void LoadMainScene() => StartRoutine(Progress(World.Scenes.LoadAdditive(World.Scenes.NameOf(MainSceneIndex))));

    IEnumerator<Wait> Progress(SceneOperation load)
    {
        // Has no exit, so the bar goes on following the load until the routine itself is stopped.
        while (true)
        {
            progress.Value = load.Progress;
            yield return Wait.Frame;
        }
    }

    void OnMapLoaded(MapLoadedEvent e) => this.FadeTo(0, LeaveSeconds).OnComplete(Destroy);
}

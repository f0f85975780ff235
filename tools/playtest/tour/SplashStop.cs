/*
 * Starts without waiting for loading, catches the splash once its bar moves, and shows the loading
 * panel by hand after the splash is gone.
 */
namespace Muster.Playtest;

sealed class SplashStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(waitForLoading: false);
        var splash = game.Find<SplashScene>();
        var bar = game.Find<ProgressBar>(splash);
        game.RunUntil(() => bar.Value > 0);
        Shot("splash");

        game.RunUntil(() => splash.IsDestroyed);
        UIMainManager.Instance.LoadingPanel.Show(instant: true);
        Shot("loading");
    }
}

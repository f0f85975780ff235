/*
 * Follows one start of the game in time: logos, loading behind a full progress bar, then removal
 * of the splash shortly after the map is announced.
 */
namespace Muster.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_game_loads_after_the_logos_and_the_splash_covers_it_until_the_map_is_there()
    {
        using var game = TestGame.Start(waitForLoading: false);
        var splash = game.Find<SplashScene>();
        var bar = game.Find<ProgressBar>(splash);
        bool mapLoaded = false;
        EventManager.Instance.AddListener<MapLoadedEvent>(_ => mapLoaded = true);

        // GameManager appears only with loading, so its absence shows that the logos come first.
        game.Run(0.7f);
        Assert.False(GameManager.HasInstance);

        game.RunUntil(() => mapLoaded);
        Assert.Equal(1, bar.Value);
        Assert.Same(splash, Canvas.Current.WidgetAt(Canvas.Current.Area.Center));

        game.Run(0.35f);
        Assert.True(splash.IsDestroyed);
    }
}

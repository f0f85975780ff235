/*
 * Plays the short-lived effects drawn on the canvas's effects sheet and checks them at chosen
 * moments of game time: flying texts, a warning and a splash of gold. Each test takes its effect
 * from the pooler or calls Warn, advances the game by fixed stretches, and reads positions and
 * activity back. The times add up within a test, so changing one Run shifts every later check.
 */
namespace Muster.Tests;

public sealed class InterfaceEffectTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    static Widget Sheet => UIMainManager.Instance.Canvas.Effects;

    static ObjectPooler Pooler => GameManager.Instance.Pooler;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Flying_texts_rise_and_return_to_the_pool_however_often_they_are_reused()
    {
        // From the second round on, texts may come back from the pool with the size and opacity of
        // an earlier use. The checks for size 50 and alpha 1 fail if any of that is left over.
        for (int round = 0; round < 4; round++)
        {
            var (plain, timed) = (Pooler.InstantiateTextFly(default, Sheet), Pooler.InstantiateTextFly(default, Sheet));
            plain.SetInfo(default, "plain");
            timed.SetInfo(default, "timed", fontSize: 30, duration: 2);
            Assert.Equal((50, 30), (plain.FlyTxt.FontSize, timed.FlyTxt.FontSize));
            Assert.Equal((Sheet.Center, 1), (plain.Body.Center, plain.Body.Alpha));

            game.Run(1.45f);
            Assert.Equal(60, plain.Body.Center.Y - Sheet.Center.Y, 0.5f);
            game.Run(0.5f);
            Assert.Equal(70, timed.Body.Center.Y - Sheet.Center.Y, 0.5f);
            Assert.Equal([timed], game.All<TextFly>(Sheet));
            game.Run(0.1f);
            Assert.Empty(game.All<TextFly>(Sheet));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_long_warning_from_a_corner_stays_on_screen(float x, float y)
    {
        Sheet.Add(new Widget().Sized(80).At(new Anchor(x, y))).Warn("T_NoMoreSlot2");
        var warning = game.Find<TextFly>();
        game.Run(1.4f);

        Assert.Equal("T_NoMoreSlot2", warning.FlyTxt.Key);
        // A rectangle equals its intersection with the canvas area only when it lies wholly inside
        // it.
        Assert.Equal(warning.Body.Bounds, warning.Body.Bounds.Intersect(Canvas.Current.Area));
    }

    [Fact]
    public void A_gold_splash_scatters_then_gathers_at_its_destination_and_returns_to_the_pool()
    {
        int goldEvents = 0;
        EventManager.Instance.AddListener<ChangeGoldEvent>(_ => goldEvents++);
        var destination = new Vector3(0, 900, 0);
        var splash = (GoldSplashEffect)Pooler.InstantiateUIEffect(UIEffectType.GoldSplash, default, Sheet);
        var coins = game.Find<ParticleSystem>(splash);
        splash.SetInfo(default, destination);

        game.Run(0.45f);
        Assert.Equal(0, goldEvents);
        Assert.All(coins.Particles().ToArray(), coin => Assert.True(Vector3.Distance(coin.Position, destination) > 500));

        game.Run(0.35f);
        Assert.Equal(1, goldEvents);
        // Assert.All passes on an empty list, so coins must be shown to exist before their
        // positions mean anything. The gold event has therefore fired while coins are still on
        // screen.
        Assert.NotEqual(0, coins.ParticleCount);
        Assert.All(coins.Particles().ToArray(), coin => Assert.True(Vector3.Distance(coin.Position, destination) < 10));

        game.Run(1.3f);
        Assert.False(splash.Active);
    }
}

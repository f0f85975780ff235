namespace Muster.App;

/// <summary>A spray of coins that is drawn together into one point.</summary>
public sealed class GoldSplashEffect : UIEffect
{
    const float ScatterSeconds = 0.5f;
    const float ArrivalSeconds = 0.6f;

    // Clear in the 3D scene: the system only moves the coins, in canvas units, and this widget draws them.
    static readonly ParticleSettings Coins = new(default, Color.Clear)
    {
        Burst = 16,
        Life = (0.9f, 1.1f),
        Spread = (0, 180),
        Speed = (500, 1100),
        Drag = 4,
        Size = (56, 76),
        Follow = true,
    };

    readonly ParticleSystem coins;
    readonly MoveParticleToPoint moveToPoint;

    public GoldSplashEffect() : this(new ParticleSystem(Coins) { PlayOnEnable = false }) { }

    GoldSplashEffect(ParticleSystem coins) : base(UIEffectType.GoldSplash, coins)
    {
        this.coins = coins;
        moveToPoint = Add(new MoveParticleToPoint(coins));
        (ClearParticle, SeftDestroy, WaitToDestroyTime) = (true, true, 2);
    }

    /// <param name="start">The anchored position the coins come from.</param>
    /// <param name="destination">Where they go, measured from the start.</param>
    public void SetInfo(Vector3 start, Vector3 destination)
    {
        LocalPosition = start;
        SetInfo();
        moveToPoint.SetInfo(destination, ScatterSeconds, DestroyEffect);
        After(Wait.Seconds(ArrivalSeconds), Profile.RaiseGoldEvent);
    }

    protected override void Draw(in Brush brush)
    {
        foreach (ref readonly var coin in coins.Particles())
            brush.Sprite(Icons.Gold, Rect.Around(coin.Position.AsVector2(), new(coin.Size)), Color.White);
    }
}

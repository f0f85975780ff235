namespace Muster.Engine;

/// <summary>
/// Bursts copies of a sprite out of one widget and draws them into another, where they arrive about a second later.
/// </summary>
public sealed class BurstAttractor : Widget
{
    const float BurstSeconds = 0.35f;
    const float EarliestArrival = 0.8f;
    const float LatestArrival = 1.15f;
    const float FlightSeconds = 0.45f;

    /// <summary>How far the copies are thrown for each unit of <see cref="Spread"/>.</summary>
    const float Throw = 3.5f;

    readonly string sprite;
    readonly Vector2 spriteSize;
    readonly List<Piece> pieces = [];

    // Its own generator, so that an effect never changes what the game draws next.
    readonly RandomGenerator random = new(seed: 1);

    public BurstAttractor(string sprite, float size = 72)
    {
        this.sprite = sprite;
        spriteSize = SpriteInfo.Of(sprite).SizeWithin(size);
    }

    public Widget? Source { get; set; }

    public Widget? Destination { get; set; }

    public int Amount { get; set; } = 20;

    public float Spread { get; set; } = 60;

    /// <summary>Starts a burst with the present settings; earlier ones fly on unchanged.</summary>
    public void Spawn()
    {
        if (Source == null || Destination == null)
            return;

        double now = World.Time.UnscaledElapsed;
        pieces.RemoveAll(piece => now - piece.Born >= piece.Life);
        var (from, to) = (ToLocal(Source.Center), ToLocal(Destination.Center));
        for (int i = 0; i < Amount; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * (i + random.Value) / Amount);
            var thrown = from + new Vector2(cos, sin) * Spread * Throw * random.Range(0.15f, 1);
            pieces.Add(new(now, random.Range(EarliestArrival, LatestArrival), from, thrown, to, Tilt: random.Range(-40f, 40f)));
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        foreach (var piece in pieces)
        {
            float age = (float)(World.Time.UnscaledElapsed - piece.Born);
            if (age >= piece.Life)
                continue;

            float burst = Ease.OutCubic.Apply(age / BurstSeconds);
            float flight = Ease.InQuad.Apply(1 - (piece.Life - age) / FlightSeconds);
            var position = Vector2.Lerp(Vector2.Lerp(piece.From, piece.Thrown, burst), piece.To, flight);
            var size = spriteSize * float.Lerp(Ease.OutBack.Apply(age / BurstSeconds), 0.7f, flight);
            brush.Sprite(sprite, Rect.Around(position, size), Color.White, piece.Tilt * (1 - flight));
        }
    }

    readonly record struct Piece(double Born, float Life, Vector2 From, Vector2 Thrown, Vector2 To, float Tilt);
}

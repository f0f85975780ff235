namespace Muster.Engine;

/// <summary>What there is to draw in a world's 3D scene, besides its <see cref="Model"/>s.</summary>
public sealed class Stage
{
    public static Stage Current => World.Current.State<Stage>();

    public Camera? Camera { get; internal set; }
    public Scenery? Scenery { get; internal set; }
    public Lighting Lighting => Scenery?.Lighting ?? Lighting.Daylight;

    /// <summary>Whether a window draws this world, and so whether a map's scenery is worth building before it is shown.</summary>
    public bool IsDrawn { get; set; }

    internal List<Visual> Visuals { get; } = [];

    /// <summary>For looks only, so that however many particles fly, the rules draw the same numbers.</summary>
    internal RandomGenerator Random { get; } = new(seed: 1);

    /// <summary>Fills <paramref name="batch"/> with all that is translucent, as seen in <paramref name="view"/>.</summary>
    public void Collect(QuadBatch batch, in View view)
    {
        batch.Begin(view.Eye, view.Rotation);
        foreach (var model in Model.All)
            SoftShadow.Draw(batch, model, Lighting);
        foreach (var visual in Visuals)
            visual.Draw(batch);
    }
}

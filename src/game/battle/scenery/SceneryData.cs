namespace Muster.Battle;

/// <summary>The look of a map. Models are named from assets/models/scenery.</summary>
/// <param name="Tower">The model that flanks the gates.</param>
/// <param name="Chinese">Decorations that only the Chinese edition shows.</param>
public sealed record SceneryData(
    Lighting Light,
    MapPalette Palette,
    Weather Weather,
    string Tower,
    Landform[] Waters,
    Landform[] Hills,
    Props[] Props,
    Scatter[] Scatter,
    Props[] Chinese) : IChecked
{
    public static ModelAsset Model(string name) => ModelAsset.Load($"scenery/{name}");

    public void Check(AssetCheck check)
    {
        check.Each("waters", Waters);
        check.Each("hills", Hills);
        check.Each("props", Props);
        check.Each("scatter", Scatter);
        check.Each("chinese", Chinese);
    }
}

/// <param name="Ground">The ground drifts between this colour and <paramref name="Ground2"/>.</param>
/// <param name="Patch">Blotches on the ground, and the tops of hills.</param>
/// <param name="Verge">The edge of the road.</param>
/// <param name="Cliff">The sides of hills and of banks.</param>
/// <param name="Stone">The castle.</param>
/// <param name="Snow">Lies on whatever faces the sky.</param>
/// <param name="WaterGlow">1 for lava, which no shadow darkens.</param>
public sealed record MapPalette(
    Color Ground,
    Color Ground2,
    Color Patch,
    Color Road,
    Color Verge,
    Color Cliff,
    Color Shore,
    Color Foam,
    Color Shallows,
    Color Deep,
    Color Stone,
    Color Tile,
    Color? Snow = null,
    float WaterGlow = 0);

/// <summary>A river, a lake or a hill: all that lies within a radius of a path, with a ragged edge.</summary>
public sealed record Landform(Vector2[] Path, float Radius, float Height = 0) : IChecked
{
    public void Check(AssetCheck check) => check.That(Path.Length > 0, "path", "must hold a place");
}

/// <summary>Copies of one model, placed by hand.</summary>
/// <param name="At">Each is [x, z, degrees turned].</param>
public sealed record Props(string Model, Vector3[] At, float Scale = 1, Color? Paint = null) : IChecked
{
    public void Check(AssetCheck check) => check.That(Scale > 0, "scale", "must be above 0");
}

/// <summary>Copies of one model, strewn over a zone wherever there is room. Those that find none are left out.</summary>
/// <param name="Scale">The smallest and the largest.</param>
/// <param name="Paints">Each copy takes one of these.</param>
public sealed record Scatter(string Model, Zone Zone, int Count, Vector2 Scale, Color[] Paints) : IChecked
{
    public void Check(AssetCheck check) => check.That(Paints.Length > 0, "paints", "must hold a colour");
}

public enum Zone
{
    /// <summary>Among the roads and slots: only for what is too low to hide a soldier.</summary>
    Field,

    /// <summary>The frame around the field that the resting camera sees.</summary>
    Border,

    /// <summary>Both sides of the village lane that the camera flies in along.</summary>
    Village,

    /// <summary>Everywhere further out.</summary>
    Wild,
    Horizon,
    Sky,
    Road,
    Lane,
    Water,
}

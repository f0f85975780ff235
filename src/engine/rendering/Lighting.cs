namespace Muster.Engine;

/// <summary>A warm sun, a cool shade and the sky. A surface shows its colour times the light that reaches it.</summary>
public sealed record Lighting
{
    public static readonly Lighting Daylight = new();

    /// <summary>Points at the sun; its length does not matter.</summary>
    public Vector3 ToSun { get; init; } = new(-0.55f, 0.78f, -0.36f);

    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Sun { get; init; } = Color.Hex(0x806C42);

    /// <summary>What reaches a surface from above, even in shadow.</summary>
    public Color Shade { get; init; } = Color.Hex(0xA0ACCC);

    public Color Sky { get; init; } = Color.Hex(0x4FA8F5);

    /// <summary>The horizon, into which far things fade.</summary>
    public Color Fog { get; init; } = Color.Hex(0xD2EEFA);

    /// <summary>The distance at which the fog begins, and that at which it hides everything.</summary>
    public Vector2 FogRange { get; init; } = new(22, 85);
}

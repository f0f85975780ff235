namespace Muster.Engine;

/// <summary>
/// A stripe of light across the canvas; the default value is none. At the canvas point p it moves a sprite's colour towards white
/// by <c>Brightness * max(0, 1 - abs(dot(p, Slope) - Offset))</c> and leaves its alpha alone.
/// </summary>
public readonly record struct ShineBand(Vector2 Slope, float Offset, float Brightness);

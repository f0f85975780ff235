namespace Muster.Battle;

/// <summary>Values from -1 to 1 that look random but depend on the place alone.</summary>
static class Noise
{
    /// <summary>Drifts smoothly, with humps about <paramref name="size"/> apart.</summary>
    public static float Smooth(Vector2 place, float size)
    {
        // Turned, so that the lattice does not line up with the roads.
        var scaled = new Vector2(place.X * 0.8f + place.Y * 0.6f, place.Y * 0.8f - place.X * 0.6f) / size;
        var (x, y) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
        var t = scaled - new Vector2(x, y);
        t *= t * (new Vector2(3) - 2 * t);
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), t.X), float.Lerp(At(x, y + 1), At(x + 1, y + 1), t.X), t.Y);
    }

    public static float At(int x, int y)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return (ushort)(bits ^ (bits >> 16)) / 32767.5f - 1;
    }
}

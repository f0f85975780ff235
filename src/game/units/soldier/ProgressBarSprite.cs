/*
 * Shows health as a coloured filler on a dark, slightly larger square. Callers pass either health
 * figures, which are cut down to whole per cent, or a share from 0 to 1. Each tick the bar takes
 * on the camera's rotation, so it stays facing the view.
 */
namespace Muster.Units;

/// <summary>The health bar over a boss.</summary>
public sealed class ProgressBarSprite : TickableBehaviour
{
    const float Height = 0.07f;
    const float Border = 0.025f;

    /// <summary>The filler's width when empty and when full.</summary>
    static readonly Vector2 fillerRange = new(0.02f, 0.6f);

    readonly Billboard filler;

    public ProgressBarSprite()
    {
        var full = new Vector2(fillerRange.Y, Height);
        Add(new Billboard(Shape.Square, full + new Vector2(2 * Border), Color.Hex(0x1E2440), Facing.Overlay));
        // The pivot is on the left edge, placed at -0.3, so the filler shrinks towards the left
        // instead of its middle.
        filler = Add(new Billboard(Shape.Square, full, Color.White, Facing.Overlay)
        {
            Pivot = new Vector2(0, 0.5f),
            LocalPosition = new Vector3(-fillerRange.Y / 2, 0, -0.001f),
        });
    }

    public Vector2 fillerSize => filler.Size;

    /// <summary>Moves in whole per cent.</summary>
    public void SetValue(BigInteger current, BigInteger baseValue) =>
        SetValue(baseValue.IsZero ? 0 : (float)(current * 100 / baseValue) / 100);

    public void SetValue(float value)
    {
        var looks = Game.SpriteCollection;
        // An empty bar keeps a sliver of 0.02, and half health gives 0.31. Only the colour is
        // clamped, not the width.
        filler.Size = new Vector2(float.Lerp(fillerRange.X, fillerRange.Y, value), Height);
        filler.Color = Color.Lerp(looks.hpBarEmptyColor, looks.hpBarFullColor, Math.Clamp(value, 0, 1));
    }

    public override void OnTickableUpdated(float dt) => Rotation = Camera.Main.Rotation;
}

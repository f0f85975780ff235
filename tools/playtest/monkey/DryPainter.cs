/*
 * Stands in for a real painter so that drawing code can run without output, and throws a
 * PlayFailure when a position or size is not finite.
 */
namespace Muster.Playtest;

/// <summary>Draws nothing, but refuses what the renderer could not draw.</summary>
sealed class DryPainter : ICanvasPainter
{
    public void Clip(Rect area) => RequireFinite(area.Size, "a clip");

    public void Sprite(string name, in Quad corners, in Quad uv, Vector4 tint, in ShineBand shine)
    {
        // NaN or infinity in either corner survives the addition, so one test covers both.
        RequireFinite(corners.A + corners.C, name);
        // What follows the prefix names the model that the portrait shows, so its file must exist.
        if (name.StartsWith(SpriteInfo.PortraitPrefix, StringComparison.Ordinal))
            Invariants.Require(Assets.Folder.Exists($"models/{name[SpriteInfo.PortraitPrefix.Length..]}.json"), $"{name} exists");
    }

    public void Glyph(Font font, int codePoint, int size, int outline, in Matrix3x2 pen, Vector4 color) =>
        RequireFinite(pen.Translation, "a letter");

    public void Fill(in Quad corners, Vector4 color) => RequireFinite(corners.A + corners.C, "a fill");

    static void RequireFinite(Vector2 point, string what)
    {
        if (!float.IsFinite(point.X + point.Y))
            throw new PlayFailure($"The corners of {what} are no numbers.");
    }
}

namespace Muster.Engine;

public partial class Image
{
    /// <summary>A plain sprite is the case of nine slices in which only the middle one has an area.</summary>
    void DrawSlices(in Brush brush, string sprite, SpriteInfo picture, Rect area)
    {
        var (low, high) = (picture.BorderBottomLeft, picture.BorderTopRight);

        // Too small for its border, the whole border shrinks evenly, so that round corners stay round.
        var room = area.Size / (low + high);
        float scale = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        var filled = area with { Max = area.PointAt(Fill == FillMethod.FromLeft ? new(FillAmount, 1) : new(1, FillAmount)) };
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var slice = new Rect(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);
                var shown = slice.Intersect(filled);
                if (shown.IsEmpty)
                    continue;

                var piece = new Rect(shares[x].X, shares[y].Y, shares[x + 1].X, shares[y + 1].Y);
                piece = piece with { Max = piece.PointAt(shown.Size / slice.Size) };
                brush.Sprite(sprite, new Quad(shown), new Quad(piece), Color);
            }
        }
    }

    /// <summary>A fan of eighths, each of which has one straight outer edge on the picture's border.</summary>
    void DrawSector(in Brush brush, string sprite, Rect area)
    {
        const float eighth = 1 / 8f;
        var middle = new Vector2(0.5f);
        var toArea = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min);
        for (float turn = 0; turn < FillAmount; turn += eighth)
        {
            var end = OnBorder(Math.Min(turn + eighth, FillAmount));
            var piece = new Quad(middle, OnBorder(turn), end, end);
            brush.Sprite(sprite, piece.Transform(toArea), piece, Color);
        }

        Vector2 OnBorder(float turns)
        {
            var (x, y) = float.SinCosPi(2 * turns);
            return middle + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}

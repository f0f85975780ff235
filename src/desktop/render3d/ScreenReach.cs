namespace Muster.Desktop;

/// <summary>
/// The parts of a picture that this frame's models and quads can reach, as a few rectangles of whole cells. It errs only on the
/// large side: every vertex of a model lies in the box of its own limb's vertices at rest, as carried by that limb.
/// </summary>
sealed class ScreenReach
{
    /// <summary>
    /// Pixels on a side of a cell: small enough to leave out most of what lies between models, few enough to merge. At home a
    /// frame drew a fifth of the picture again with cells of 16 against a quarter with 32, and cost 4% less work for it.
    /// </summary>
    const int Cell = 16;

    /// <summary>Pixels for the samples and the rounding of edges.</summary>
    const int Margin = 2;

    /// <summary>Closer to the eye's plane than this, or behind it, a point can appear anywhere.</summary>
    const float NearestDepth = 1e-4f;

    readonly CellGrid cells = new(Cell);
    Matrix4x4 worldToClip;
    PixelSize size;

    /// <summary>The rectangles reached, none overlapping another, after <see cref="Finish"/>.</summary>
    public IReadOnlyList<PixelRect> Areas => cells.Areas;

    public void Begin(in View view, PixelSize picture)
    {
        (worldToClip, size) = (view.WorldToClip, picture);
        cells.Begin(picture);
    }

    /// <param name="boxes">The bounds at rest of each limb's vertices, as <see cref="Mesh.LimbBounds"/>.</param>
    /// <param name="hidden">Cells that something drawn over the scene hides.</param>
    /// <returns>False, reaching nowhere, for a model that lies wholly within the cells hidden.</returns>
    public bool Add(ReadOnlySpan<Matrix4x4> limbs, ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes, CellGrid? hidden = null)
    {
        var item = new Bounds();
        for (int i = 0; i < limbs.Length; i++)
        {
            var ((boxMin, boxMax), limb) = (boxes[i], limbs[i]);
            if (boxMin.X > boxMax.X)
                continue;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? boxMin.X : boxMax.X,
                    (corner & 2) == 0 ? boxMin.Y : boxMax.Y,
                    (corner & 4) == 0 ? boxMin.Z : boxMax.Z);
                item.Add(Vector3.Transform(point, limb), worldToClip);
            }
        }
        if (hidden != null && !item.BehindTheEye && hidden.Holds(Pixels(item)))
            return false;
        Mark(item);
        return true;
    }

    /// <summary>Quads of <see cref="QuadBatch"/>, six corners to each.</summary>
    public void Add(ReadOnlySpan<QuadVertex> corners)
    {
        for (int first = 0; first < corners.Length; first += 6)
        {
            var item = new Bounds();
            foreach (ref readonly var corner in corners.Slice(first, Math.Min(6, corners.Length - first)))
                item.Add(corner.Position, worldToClip);
            Mark(item);
        }
    }

    public void Finish() => cells.Finish();

    void Mark(in Bounds item)
    {
        if (item.BehindTheEye)
            cells.MarkEverywhere();
        if (cells.IsEverywhere || item.Least.X > item.Most.X)
            return;

        cells.Mark(Pixels(item));
    }

    /// <summary>The pixels that an item can colour, with a margin; none for one without a corner.</summary>
    PixelRect Pixels(in Bounds item)
    {
        if (item.Least.X > item.Most.X)
            return default;
        var scale = new Vector2(size.Width, size.Height) / 2;
        var (from, to) = ((item.Least + Vector2.One) * scale, (item.Most + Vector2.One) * scale);
        var (left, bottom) = ((int)MathF.Floor(from.X) - Margin, (int)MathF.Floor(from.Y) - Margin);
        return new PixelRect(left, bottom, (int)MathF.Ceiling(to.X) + Margin - left + 1, (int)MathF.Ceiling(to.Y) + Margin - bottom + 1);
    }

    /// <summary>Where one model or quad falls, in the picture's coordinates from -1 to 1.</summary>
    struct Bounds()
    {
        public Vector2 Least = new(float.MaxValue), Most = new(float.MinValue);
        public bool BehindTheEye;

        public void Add(Vector3 point, in Matrix4x4 worldToClip)
        {
            var clip = Vector4.Transform(new Vector4(point, 1), worldToClip);
            if (clip.W < NearestDepth)
            {
                BehindTheEye = true;
                return;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (Least, Most) = (Vector2.Min(Least, onScreen), Vector2.Max(Most, onScreen));
        }
    }
}

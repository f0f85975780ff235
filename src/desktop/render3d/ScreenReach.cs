namespace Muster.Desktop;

/// <summary>
/// The parts of a picture that this frame's models and quads can reach, and the parts where they differ from the last frame
/// drawn, as a few rectangles of whole cells each. It errs only on the large side: every vertex of a model lies in the box of its
/// own limb's vertices at rest, as carried by that limb.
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

    /// <summary>
    /// Pixels that a corner may move before the move shows: below the spacing of the samples, so that a body that breathes is
    /// drawn again a few times a second rather than on every frame, and never more than this far from where it truly is.
    /// </summary>
    public const float Unseen = 0.25f;

    /// <summary>Closer to the eye's plane than this, or behind it, a point can appear anywhere.</summary>
    const float NearestDepth = 1e-4f;

    readonly CellGrid cells = new(Cell), changes = new(Cell);
    Matrix4x4 worldToClip;
    PixelSize size;
    CellGrid? hidden;

    /// <summary>The rectangles reached, none overlapping another, after <see cref="Finish"/>.</summary>
    public IReadOnlyList<PixelRect> Areas => cells.Areas;

    /// <summary>The rectangles where this frame can differ from the last one, none overlapping another, after <see cref="Finish"/>.</summary>
    public IReadOnlyList<PixelRect> Changes => changes.Areas;

    /// <param name="hidden">Cells that something drawn over the scene hides: what lies wholly within them reaches nowhere.</param>
    public void Begin(in View view, PixelSize picture, CellGrid? hidden = null)
    {
        (worldToClip, size, this.hidden) = (view.WorldToClip, picture, hidden);
        cells.Begin(picture);
        changes.Begin(picture);
    }

    /// <summary>Takes in a model's limbs.</summary>
    /// <param name="boxes">The bounds at rest of each limb's vertices, as <see cref="Mesh.LimbBounds"/>.</param>
    /// <param name="place">The pixels that the model can colour: the whole picture for one beside or behind the eye.</param>
    /// <returns>False, reaching nowhere, for a model that lies wholly within the cells hidden.</returns>
    public bool Add(ReadOnlySpan<Matrix4x4> limbs, ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes, out PixelRect place)
    {
        place = Place(limbs, boxes);
        if (IsHidden(place))
            return false;
        cells.Mark(place);
        return true;
    }

    /// <summary>Takes in a quad of <see cref="QuadBatch"/>, and answers the pixels that it can colour.</summary>
    public PixelRect Add(ReadOnlySpan<QuadVertex> quad)
    {
        var place = Place(quad);
        cells.Mark(place);
        return place;
    }

    /// <summary>Marks that the picture differs in <paramref name="place"/>, unless that is hidden.</summary>
    public void Change(in PixelRect place)
    {
        if (!IsHidden(place))
            changes.Mark(place);
    }

    /// <summary>Marks that the picture differs where a model with these limbs lies.</summary>
    public void Change(ReadOnlySpan<Matrix4x4> limbs, ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes) => Change(Place(limbs, boxes));

    /// <summary>Marks that the picture differs where a quad lies.</summary>
    public void Change(ReadOnlySpan<QuadVertex> quad) => Change(Place(quad));

    /// <summary>
    /// Whether some corner of the limbs' boxes lies at least <see cref="Unseen"/> pixels from where it lay: as the move of each
    /// point of a box is a blend of those of its corners, no vertex then moves further.
    /// </summary>
    public bool Shifts(ReadOnlySpan<Matrix4x4> from, ReadOnlySpan<Matrix4x4> to, ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes)
    {
        for (int i = 0; i < from.Length; i++)
        {
            var (boxMin, boxMax) = boxes[i];
            if (boxMin.X > boxMax.X)
                continue;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = Corner(boxMin, boxMax, corner);
                if (Shifts(Vector3.Transform(point, from[i]), Vector3.Transform(point, to[i])))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether some corner of a quad lies at least <see cref="Unseen"/> pixels from where it lay.</summary>
    public bool Shifts(ReadOnlySpan<QuadVertex> from, ReadOnlySpan<QuadVertex> to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            if (Shifts(from[i].Position, to[i].Position))
                return true;
        }
        return false;
    }

    public void Finish()
    {
        cells.Finish();
        changes.Finish();
    }

    static Vector3 Corner(Vector3 min, Vector3 max, int corner) => new(
        (corner & 1) == 0 ? min.X : max.X,
        (corner & 2) == 0 ? min.Y : max.Y,
        (corner & 4) == 0 ? min.Z : max.Z);

    bool IsHidden(in PixelRect place) => hidden != null && place != PixelRect.All(size) && hidden.Holds(place);

    bool Shifts(Vector3 from, Vector3 to)
    {
        var (was, now) = (Vector4.Transform(new Vector4(from, 1), worldToClip), Vector4.Transform(new Vector4(to, 1), worldToClip));
        if (was.W < NearestDepth || now.W < NearestDepth)
            return was != now;
        var scale = new Vector2(size.Width, size.Height) / 2;
        var moved = (new Vector2(now.X, now.Y) / now.W - new Vector2(was.X, was.Y) / was.W) * scale;
        return moved.LengthSquared() >= Unseen * Unseen;
    }

    PixelRect Place(ReadOnlySpan<Matrix4x4> limbs, ReadOnlySpan<(Vector3 Min, Vector3 Max)> boxes)
    {
        var item = new Bounds();
        for (int i = 0; i < limbs.Length; i++)
        {
            var ((boxMin, boxMax), limb) = (boxes[i], limbs[i]);
            if (boxMin.X > boxMax.X)
                continue;
            for (int corner = 0; corner < 8; corner++)
                item.Add(Vector3.Transform(Corner(boxMin, boxMax, corner), limb), worldToClip);
        }
        return Pixels(item);
    }

    PixelRect Place(ReadOnlySpan<QuadVertex> corners)
    {
        var item = new Bounds();
        foreach (ref readonly var corner in corners)
            item.Add(corner.Position, worldToClip);
        return Pixels(item);
    }

    /// <summary>The pixels that an item can colour, with a margin: all of them behind the eye, none without a corner.</summary>
    PixelRect Pixels(in Bounds item)
    {
        if (item.BehindTheEye)
            return PixelRect.All(size);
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

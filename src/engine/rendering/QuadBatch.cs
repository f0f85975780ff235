namespace Muster.Engine;

/// <summary>A corner of a quad. The colour is premultiplied, so one draw call can both cover and add light.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color);

/// <summary>What a quad is filled with. <paramref name="Glow"/> runs from 0, covering, to 1, only adding light.</summary>
public readonly record struct Paint(Shape Shape, Color Color, float Glow = 0)
{
    internal Vector4 Premultiplied => new Vector4(Color.R, Color.G, Color.B, 1 - Glow) * Color.A;
}

/// <summary>Collects one frame's translucent quads, two triangles each, in the order they are to be drawn.</summary>
public sealed class QuadBatch
{
    /// <summary>The shapes lie in one square sheet of this many rows and columns.</summary>
    public const int SheetColumns = 4;

    /// <summary>The part of a cell at each edge that is never shown, so that filtering does not pick up the neighbours.</summary>
    public const float CellMargin = 1 / 16f;

    /// <summary>
    /// Room for the most crowded fight, as a list this long would leave megabytes behind each time it grew. Sparks and health
    /// bars crowd the overlay; a fight of 150 units fills the camera's and the ground's layers with a fraction of that.
    /// </summary>
    const int OverlayCorners = 6 * 8192;
    const int OtherCorners = 6 * 2048;

    // In the order of Facing: camera, ground, overlay.
    readonly List<QuadVertex>[] layers = [new(OtherCorners), new(OtherCorners), new(OverlayCorners)];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    public ReadOnlySpan<QuadVertex> this[Facing facing] =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(layers[(int)facing]);

    /// <summary>The corners that a layer has room for, so that a copy of it can be made as roomy once.</summary>
    public int Capacity(Facing facing) => layers[(int)facing].Capacity;

    /// <summary>Starts a frame seen from the given place.</summary>
    internal void Begin(Vector3 eye, Quaternion rotation)
    {
        Eye = eye;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        foreach (var layer in layers)
            layer.Clear();
    }

    /// <summary>A rectangle turned by <paramref name="radians"/> in its own plane.</summary>
    public void Add(Facing facing, in Paint paint, Vector3 centre, Vector2 size, float radians = 0)
    {
        var (right, up) = facing == Facing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (Right, Up);
        var (sin, cos) = MathF.SinCos(radians);
        Add(facing, paint, centre, (right * cos + up * sin) * (size.X / 2), (up * cos - right * sin) * (size.Y / 2));
    }

    /// <summary>A parallelogram given by its half sides.</summary>
    public void Add(Facing facing, in Paint paint, Vector3 centre, Vector3 right, Vector3 up) =>
        AddStrip(facing, new Rung(centre - right, up, 0, paint), new Rung(centre + right, up, 1, paint));

    /// <summary>The piece of a ribbon between two rungs.</summary>
    public void AddStrip(Facing facing, in Rung from, in Rung to)
    {
        var layer = layers[(int)facing];
        var (first, opposite) = (from.Corner(-1), to.Corner(1));
        layer.AddRange(first, from.Corner(1), opposite, first, opposite, to.Corner(-1));
    }

    /// <summary>Half the width of a ribbon through <paramref name="point"/> that shows the camera its face.</summary>
    public Vector3 Across(Vector3 point, Vector3 direction, float width)
    {
        var across = Vector3.Cross(point - Eye, direction);
        float length = across.Length();
        return length < 1e-6f ? Vector3.Zero : across * (width / 2 / length);
    }

    /// <summary>A cross-section of a ribbon, <paramref name="Along"/> of the way through its shape.</summary>
    public readonly record struct Rung(Vector3 Centre, Vector3 Across, float Along, Paint Paint)
    {
        internal QuadVertex Corner(int side)
        {
            var cell = new Vector2((int)Paint.Shape % SheetColumns, (int)Paint.Shape / SheetColumns);
            var inside = new Vector2(CellMargin) + new Vector2(Along, (1 - side) / 2f) * (1 - 2 * CellMargin);
            return new QuadVertex(Centre + Across * side, (cell + inside) / SheetColumns, Paint.Premultiplied);
        }
    }
}

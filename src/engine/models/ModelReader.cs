namespace Muster.Engine;

/// <summary>Checks a model file and builds its limbs, points, mesh and state machine.</summary>
sealed class ModelReader
{
    /// <summary>Files count in hundredths, so that most of their numbers are whole.</summary>
    const float FileUnit = 0.01f;

    readonly List<Limb> limbs = [new("root", -1, Vector3.Zero)];
    readonly Dictionary<string, ModelPoint> points = [];
    readonly MeshBuilder builder = new();
    readonly float unit;

    ModelReader(float scale) => unit = scale * FileUnit;

    public static ModelAsset Read(string name)
    {
        var (path, file) = (ModelFile.PathOf(name), ModelFile.Load(name));
        var reader = new ModelReader(file.Scale ?? 1);
        foreach (var (limb, line) in file.Limbs ?? [])
            Words.Check(path, $"limbs.{limb}", () => reader.AddLimb(limb, line));
        foreach (var (point, line) in file.Points ?? [])
            Words.Check(path, $"points.{point}", () => reader.AddPoint(point, line));

        var shapes = new ShapeReader(reader.builder, path, file.Palette ?? []);
        foreach (var (limb, lines) in file.Shapes ?? [])
            Words.Check(path, $"shapes.{limb}", () => reader.AddShapes(shapes, limb, lines));

        var controller = file.States is { Count: > 0 } states
            ? StateReader.Read(path, [.. reader.limbs.Select(limb => limb.Name)], states)
            : null;
        return new ModelAsset(reader.builder.Build(), reader.limbs, reader.points, controller, reader.unit);
    }

    int LimbIndex(string name) => Words.IndexOf(limbs.Select(limb => limb.Name), name, "limb");

    void AddLimb(string name, string line)
    {
        var (parent, place) = OnLimb(line);
        foreach (var (side, mirrored) in Words.Sides(name))
        {
            var parents = Words.Sides(parent);
            var pivot = mirrored ? place.Move with { X = -place.Move.X } : place.Move;
            limbs.Add(new Limb(side, LimbIndex(parents[mirrored ? ^1 : 0].Name), pivot));
        }

        if (limbs.Count > Mesh.MaxLimbs)
            throw new FormatException($"a model has {Mesh.MaxLimbs} limbs at most");
    }

    void AddPoint(string name, string line)
    {
        var (limb, place) = OnLimb(line);
        points[name] = new ModelPoint(LimbIndex(limb), place with { Scale = place.Scale * unit / FileUnit });
    }

    void AddShapes(ShapeReader shapes, string limb, string[] lines)
    {
        foreach (var (side, mirrored) in Words.Sides(limb))
        {
            builder.Limb = LimbIndex(side);
            shapes.Add(lines, Matrix4x4.CreateScale(mirrored ? -unit : unit, unit, unit));
        }
    }

    (string Limb, Pose Place) OnLimb(string line)
    {
        var words = new Words(line);
        var limb = words.Next();
        var options = new LineOptions(words);
        var place = options.Place();
        options.Finish();
        return (limb, place with { Move = place.Move * unit });
    }
}

/*
 * Turns a flattened model file into a ModelAsset by way of one reader, which Read creates and
 * fills. Limbs go first, because points and shapes look up their index and space; shapes are then
 * drawn into the reader's builder by a ShapeReader, and the states get the limb names in index
 * order. The lists of limbs and spaces grow in step, so one index serves both.
 */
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

    /// <summary>For each limb, from the space that its shapes and points are written in to the model's.</summary>
    readonly List<Matrix4x4> spaces;

    ModelReader(float scale)
    {
        unit = scale * FileUnit;
        spaces = [Matrix4x4.CreateScale(unit)];
    }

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
        return new ModelAsset(reader.builder.Build(), reader.limbs, reader.points, controller)
        {
            Unit = reader.unit,
            Paint = file.Paint ?? Color.White,
        };
    }

    int LimbIndex(string name) => Words.IndexOf(limbs.Select(limb => limb.Name), name, "limb");

    void AddLimb(string name, string line)
    {
        var (parent, place) = OnLimb(line);
        foreach (var (side, mirrored) in Words.Sides(name))
        {
            // Places count from the model's origin, not from the parent: at scale 1, "arm*" at 20
            // 140 0 puts the pivot of armR at (0.2, 1.4, 0) and that of armL at (-0.2, 1.4, 0).
            var space = place.Matrix * Matrix4x4.CreateScale(mirrored ? -unit : unit, unit, unit);
            // A starred parent gives each side its own limb, and a plain one serves both. The
            // lookup sees only limbs already added, which keeps parents ahead of their children,
            // as posing needs.
            limbs.Add(new Limb(side, LimbIndex(Words.Sides(parent)[mirrored ? ^1 : 0].Name), space.Translation));
            spaces.Add(space);
        }

        if (limbs.Count > Mesh.MaxLimbs)
            throw new FormatException($"a model has {Mesh.MaxLimbs} limbs at most");
    }

    void AddPoint(string name, string line)
    {
        var (limbName, place) = OnLimb(line);
        var limb = LimbIndex(limbName);

        // Only the point's position is mirrored on a left limb: what is put there must not turn inside out.
        var handedness = MathF.Sign(spaces[limb].GetDeterminant());
        var matrix = Matrix4x4.CreateScale(handedness, 1, 1) * place.Matrix * spaces[limb];
        Matrix4x4.Decompose(matrix, out var scale, out var rotation, out var position);
        // Only the file unit is taken out of the scale: in a file of scale 2, an unscaled point on
        // the root gets 0.02 / 0.01 = 2, so what is put there grows with the model.
        points[name] = new ModelPoint(limb, new Pose(position, rotation.ToEuler(), scale / FileUnit));
    }

    void AddShapes(ShapeReader shapes, string limb, string[] lines)
    {
        foreach (var (side, _) in Words.Sides(limb))
        {
            // Triangles take the builder's limb at the moment they are added, so it must be set
            // before the shapes are drawn.
            builder.Limb = LimbIndex(side);
            shapes.Add(lines, spaces[builder.Limb]);
        }
    }

    static (string Limb, Pose Place) OnLimb(string line)
    {
        var words = new Words(line);
        var limb = words.Next();
        var options = new LineOptions(words);
        var place = options.Place();
        options.Finish();
        return (limb, place);
    }
}

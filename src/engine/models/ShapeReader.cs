/*
 * Draws shape lines into a MeshBuilder. Primitive or Part first turns a line into an action, then
 * the common options give its place and copies, and Finish rejects any that are left; only after
 * that does Draw set the builder's transform and run the action, once per copy. A part runs a
 * nested reader on the same builder, so its shapes join the limb that the caller has set.
 */
namespace Muster.Engine;

/// <summary>Builds the shape lines of a model file: a kind, a colour, its measures, then options.</summary>
sealed class ShapeReader(MeshBuilder builder, string path, OrderedDictionary<string, string> palette, int depth = 0)
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public void Add(IEnumerable<string> lines, Matrix4x4 space)
    {
        foreach (var line in lines)
            Words.Check(path, $"shapes: \"{line}\"", () => Add(line, space));
    }

    void Add(string line, Matrix4x4 space)
    {
        var words = new Words(line);
        var (kind, name, measures) = (words.Next(), words.Next(), words.Numbers());
        var options = new LineOptions(words);
        var draw = kind == "part" ? Part(name) : Primitive(kind, SurfaceOf(name), measures, options);
        var place = options.Place().Matrix;
        var (copies, mirrored) = (options.Number("around", 1), options.Flag("mirror"));
        options.Finish();

        for (var i = 0; i < copies; i++)
        {
            // The turn about y follows the placing, so "at 10 0 0 around 4" spreads copies over a
            // circle of radius 10 at 0, 90, 180 and 270 degrees; "mirror" reflects each in x = 0
            // as well, which makes eight.
            var copy = place * Matrix4x4.CreateRotationY(MathF.Tau * i / copies);
            Draw(copy);
            if (mirrored)
                Draw(copy * Mirror);
        }

        void Draw(Matrix4x4 transform)
        {
            builder.Transform = transform * space;
            draw();
        }
    }

    /// <summary>
    /// A kind's own options are read outside the actions, because Finish runs before them and would
    /// reject what is still unread. The measures are checked only when the action runs.
    /// </summary>
    Action Primitive(string kind, Surface surface, float[] measures, LineOptions options)
    {
        switch (kind)
        {
            case "box":
                var (bevel, taper) = (options.Number("bevel", 0), options.Number("taper", 1));
                return () => builder.Box(Words.Vector(measures), surface, bevel, taper);
            case "wing":
                var thickness = options.Number("thick", 0);
                return () => builder.Wing([.. Points(measures, 2).Select(p => new Vector2(p))], surface, thickness);
            case "ball" or "lathe" or "tube":
                var sides = (int)options.Number("sides", kind == "tube" ? 5 : 8);
                return kind switch
                {
                    "ball" => () => builder.Ball(Words.Vector(measures), surface, sides),
                    "lathe" => () => builder.Lathe([.. Points(measures, 2).Select(p => new Vector2(p))], surface, sides),
                    _ => () => builder.Tube([.. Points(measures, 4).Select(p => new Vector4(p))], surface, sides),
                };
            default:
                throw new FormatException($"there is no shape '{kind}'");
        }
    }

    /// <summary>All the shapes of another file. Our palette lies over its own, so one head can serve many dragons.</summary>
    Action Part(string name)
    {
        // Only the palette and the shapes of the part are used; its scale, limbs, points and
        // states have no effect.
        var part = ModelFile.Load(name, depth + 1);
        var colours = new OrderedDictionary<string, string>(part.Palette ?? []);
        foreach (var (key, colour) in palette)
            colours[key] = colour;

        var reader = new ShapeReader(builder, ModelFile.PathOf(name), colours, depth + 1);
        // The transform is read when the action runs, after Draw has set it for this copy. It is
        // passed by value, so the nested shapes can overwrite the builder's.
        return () => reader.Add((part.Shapes ?? []).Values.SelectMany(lines => lines), builder.Transform);
    }

    /// <summary>A palette entry or a bare colour: <c>#rrggbb</c>, then perhaps <c>paint 1</c> or <c>glow 1</c>.</summary>
    Surface SurfaceOf(string name)
    {
        // A name that the palette lacks is tried as the colour itself. It is a single word, so
        // paint and glow can only come from a palette entry.
        var words = new Words(palette.GetValueOrDefault(name, name));
        var hex = words.Next();
        if (!Color.TryParse(hex, out var color))
            throw new FormatException($"there is no colour '{hex}'");

        var options = new LineOptions(words);
        var surface = new Surface(color, options.Number("paint", 0), options.Number("glow", 0));
        options.Finish();
        return surface;
    }

    static IEnumerable<float[]> Points(float[] measures, int size) => measures.Length >= 2 * size && measures.Length % size == 0
        ? measures.Chunk(size)
        : throw new FormatException($"expected two or more points of {size} numbers");
}

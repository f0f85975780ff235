/*
 * Draws a grid of model portraits into one PNG, using a renderer on a hidden window. The action
 * opens a World for the whole job, Sitters turns the given name parts into posed models, and Draw
 * photographs them one by one into cells, left to right and then down. Without a clip a model
 * takes one cell; with one it takes a full row of moments.
 */
using System.CommandLine;
using Muster.Desktop;
using SkiaSharp;

namespace Muster.Playtest;

/// <summary>A contact sheet for working on models: their portraits, or one row of moments of a clip for each.</summary>
sealed class ModelsCommand : Command
{
    const int Cell = 220;
    /// <summary>
    /// Also the number of moments taken from a clip, which is why each model's moments fill exactly
    /// one row.
    /// </summary>
    const int Columns = 8;
    const string Folder = "models/";
    const string Extension = ".json";
    static readonly SKColor Paper = new(0xB4, 0xCC, 0xA0);

    public ModelsCommand() : base("models", "Draws a contact sheet of models with the real renderer.")
    {
        var file = new Option<string>("--out") { Description = "The PNG file to write.", HelpName = "FILE", Required = true };
        var names = new Argument<string[]>("names") { Description = "Names or parts.", DefaultValueFactory = _ => ["soldiers/"] };
        var clip = new Option<string>("--clip") { Description = "Shows this state from start to end.", HelpName = "STATE" };
        var turn = CommandLine.Number("--turn", "Degrees that the models are turned by: 180 faces the viewer.");
        Add(names);
        foreach (var option in new Option[] { file, clip, turn })
            Add(option);

        SetAction(given =>
        {
            using var world = new World(new WorldSetup());
            var sitters = Sitters(given.GetRequiredValue(names), given.GetValue(clip));
            Draw(sitters, given.GetValue(turn) ?? Portraits.ThreeQuarters, given.GetRequiredValue(file));
        });
    }

    static List<Model> Sitters(string[] parts, string? state)
    {
        // Cuts folder and extension off each path, so "models/soldiers/x.json" is matched as
        // "soldiers/x" and a part such as "soldiers/" picks a whole subfolder. Matching is
        // case-sensitive, and one fitting part is enough.
        var names = Assets.Folder.List(Folder.TrimEnd('/'), Extension)
            .Select(path => path[Folder.Length..^Extension.Length])
            .Where(name => parts.Any(name.Contains))
            .Where(name => state == null || ModelAsset.Load(name).Controller?.States.Any(known => known.Name == state) == true);
        int moments = state == null ? 1 : Columns;
        List<Model> sitters = [.. names.SelectMany(name => Enumerable.Range(0, moments).Select(i => Posed(name, i)))];
        // An empty list stops here, so Draw never has to make a sheet of zero size.
        return sitters.Count > 0 ? sitters : throw new StartupException("no model has such a name and state");

        Model Posed(string name, int moment)
        {
            var model = new Model(name) { Name = name };
            // The eight moments start at 0, 0.125 and so on up to 0.875. Without the cast, integer
            // division would make them all 0.
            if (state != null)
                model.Animator?.Play(state, moment / (float)Columns);
            return model;
        }
    }

    static void Draw(List<Model> sitters, float turn, string path)
    {
        using var window = Window.OpenHidden();
        using var renderer = new SceneRenderer(window.Gpu, Assets.Folder);
        // Rows are rounded up: 9 sitters give 8 columns and (9 + 7) / 8 = 2 rows, so 1760 by 440
        // pixels.
        using var sheet = new SKBitmap(Math.Min(sitters.Count, Columns) * Cell, (sitters.Count + Columns - 1) / Columns * Cell);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Assets.Folder.Bytes(Assets.Folder.List("fonts", ".ttf")[0])));
        using var font = new SKFont(typeface);
        using var ink = new SKPaint();
        canvas.Clear(Paper);
        foreach (var (index, model) in sitters.Index())
        {
            var info = new SKImageInfo(Cell, Cell, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var picture = SKImage.FromPixelCopy(info, renderer.Photograph(model, Cell, turn));
            var (x, y) = (index % Columns * Cell, index / Columns * Cell);
            canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
            string caption = $"{Path.GetFileName(model.Name)} {model.Mesh.TriangleCount}";
            // Text is placed by its baseline, so one font size is added to keep the caption inside
            // the top of its cell.
            canvas.DrawText(caption, x, y + font.Size, SKTextAlign.Left, font, ink);
        }

        using var png = File.Create(path);
        sheet.Encode(png, SKEncodedImageFormat.Png, quality: 100);
    }
}

/*
 * Holds the sections of a model file as written and flattens its includes into one record. Load
 * reads a file, loads each include the same way and folds the results with Overlay, the file
 * itself last, so that its own entries win. Overlay settles the single values and leaves the keyed
 * sections to Merge.
 */
namespace Muster.Engine;

/// <summary>A model file as written (see docs/models.md). Its includes are laid under it in order.</summary>
sealed record ModelFile(
    string[]? Include = null,
    float? Scale = null,
    Color? Paint = null,
    OrderedDictionary<string, string>? Palette = null,
    OrderedDictionary<string, string>? Limbs = null,
    OrderedDictionary<string, string>? Points = null,
    OrderedDictionary<string, string[]>? Shapes = null,
    OrderedDictionary<string, StateEntry>? States = null)
{
    /// <summary>Includes and parts nested deeper than this can only be a circle.</summary>
    const int MaxDepth = 12;

    public static string PathOf(string name) => $"models/{name}.json";

    public static ModelFile Load(string name, int depth = 0)
    {
        if (depth > MaxDepth)
            throw new AssetException(PathOf(name), "include", "the file takes in itself");

        var file = Assets.Json<ModelFile>(PathOf(name));
        // Without includes the file is the only element and comes back as read, with its absent
        // sections still null, so callers must allow for that.
        return (file.Include ?? []).Select(include => Load(include, depth + 1)).Append(file).Aggregate(Overlay);
    }

    static ModelFile Overlay(ModelFile under, ModelFile over) => new(
        null,
        over.Scale ?? under.Scale,
        over.Paint ?? under.Paint,
        Merge(under.Palette, over.Palette, (_, colour) => colour),
        Merge(under.Limbs, over.Limbs, (_, limb) => limb),
        Merge(under.Points, over.Points, (_, point) => point),
        Merge(under.Shapes, over.Shapes, (inherited, own) => [.. inherited, .. own]),
        Merge(under.States, over.States, (inherited, own) => own.Over(inherited)));

    static OrderedDictionary<string, T> Merge<T>(
        OrderedDictionary<string, T>? under, OrderedDictionary<string, T>? over, Func<T, T, T> combine)
    {
        // A copy, so neither input changes. A key that is set again keeps its inherited place in
        // the order; an overridden limb can therefore only hang from a parent that stands above
        // that place.
        var merged = new OrderedDictionary<string, T>(under ?? []);
        foreach (var (key, value) in over ?? [])
            merged[key] = merged.TryGetValue(key, out var inherited) ? combine(inherited, value) : value;
        return merged;
    }
}

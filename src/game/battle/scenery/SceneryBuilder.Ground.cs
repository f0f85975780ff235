/*
 * Lays the ground from the top down: hills from the highest, then the land, then the water and its
 * foam. A sheet is a depth for each grid place, negative where the sheet lies, plus a colour, and
 * Lay does the cutting. The greater of two depths keeps only the area that both allow, and added
 * noise frays an outline.
 */
namespace Muster.Battle;

/// <summary>The ground is a stack of flat sheets, each cut to its own outline.</summary>
sealed partial class SceneryBuilder
{
    /// <summary>The gap between sheets that lie on each other.</summary>
    const float SheetGap = 0.0025f;
    const float VergeWidth = 0.06f;
    /// <summary>
    /// Terrain.Slots is 0 inside a slot, not negative, so without this margin no plot would be
    /// laid.
    /// </summary>
    const float PlotMargin = 0.15f;
    const float ShoreWidth = 0.26f;
    const float FoamWidth = 0.13f;

    void AddGround()
    {
        float[] water = grid.Sample(terrain.Water);
        float[] patches = grid.Sample(place => 0.3f + Noise.Smooth(place, 1.7f) + 0.35f * Noise.Smooth(place, 0.55f));
        foreach (var hill in map.Scenery.Hills.OrderByDescending(hill => hill.Height))
            AddHill(hill, patches);
        AddLand(water, patches);

        // The open water starts about 0.13 inside the water's edge. The foam below it runs on 0.26
        // beyond that edge, under the land, so it shows only as a strip along the bank.
        Lay(Terrain.WaterLevel + SheetGap, i => water[i] + FoamWidth + Ragged(i, 0.05f), Depths, palette.WaterGlow);
        Lay(Terrain.WaterLevel, i => water[i] - ShoreWidth, _ => palette.Foam, palette.WaterGlow);
    }

    void AddHill(Landform hill, float[] patches)
    {
        float[] edge = grid.Sample(Edge);
        // Lies where patches is positive, the opposite of the land's patches, and stops 0.25 short
        // of the hill's edge.
        Lay(hill.Height + SheetGap, i => Math.Max(-patches[i], edge[i] + 0.25f), Patch);
        Lay(hill.Height, i => edge[i], place => Dim(Patch(place), 1.06f), rim: (a, b) => AddCliff(a, b, hill.Height, Edge));

        float Edge(Vector2 place) => Terrain.Edge(hill, place);
    }

    void AddLand(float[] water, float[] patches)
    {
        float[] road = grid.Sample(terrain.Road);
        (Func<int, float> Depth, Func<Vector2, Color> Color)[] fromTheTop =
        [
            (i => road[i] + MapData.RoadWidth / 4 + Ragged(i, 0.1f), place => Dim(Dirt(place), 1.035f)),
            (i => road[i] + VergeWidth, Dirt),
            (i => road[i] + Ragged(i, 0.015f), _ => palette.Verge),
            (i => Terrain.Lane(grid.Places[i]), Lane),
            (i => terrain.Slots(grid.Places[i]) - PlotMargin, place => Dim(Grass(place), 0.89f)),
            (i => water[i] - ShoreWidth + Ragged(i, 0.14f), _ => palette.Shore),
            (i => patches[i], Patch),
        ];
        // The first of the seven lies at 0.0175 and the last at 0.0025, above the grass at 0. The
        // greater depth ends each one at the water's edge.
        foreach (var (index, sheet) in fromTheTop.Index())
            Lay((fromTheTop.Length - index) * SheetGap, i => Math.Max(sheet.Depth(i), -water[i]), sheet.Color);
        // The distance to water is negated because the land is the inside here, so the bank
        // spreads towards the water.
        Lay(0, i => -water[i], Grass, rim: (a, b) => AddCliff(a, b, 0, place => -terrain.Water(place)));
    }

    float Ragged(int index, float amount) => amount * Noise.Smooth(grid.Places[index], 0.6f);

    Color Grass(Vector2 place) => Color.Lerp(palette.Ground, palette.Ground2, 0.5f + 0.5f * Noise.Smooth(place, 3.1f));

    Color Patch(Vector2 place) => Color.Lerp(Grass(place), palette.Patch, 0.6f);

    Color Dirt(Vector2 place) => Dim(palette.Road, 1 + 0.03f * Noise.Smooth(place, 1.3f));

    /// <summary>It peters out before the field, so that nobody takes it for the enemy's road.</summary>
    Color Lane(Vector2 place) => Color.Lerp(Grass(place), palette.Verge, Math.Clamp(-0.5f - 0.5f * place.Y, 0, 0.9f));

    Color Depths(Vector2 place)
    {
        // A place 0.5 inside the water gets 0.5, give or take 0.25 for the noise.
        float depth = -0.2f - 1.4f * terrain.Water(place) + 0.25f * Noise.Smooth(place, 0.5f);
        return Color.Lerp(palette.Shallows, palette.Deep, Math.Clamp(depth, 0, 1));
    }
}

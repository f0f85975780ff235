/*
 * Checks that the frame of the ground shade is wide enough for the shadow map it is made from. For
 * each sun it takes both transforms, walks a lattice of points at three heights, and requires each
 * point inside the map to fall inside the shade. Both transforms yield coordinates from 0 to 1
 * across their map.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class GroundShadeTests
{
    static readonly (Vector3, float) Bounds = (new Vector3(0, 0, 3), 17);

    public static TheoryData<string, Vector3, float> Suns => new()
    {
        { "the usual", Lighting.Daylight.ToSun, 1.3f },
        { "low, from the right and the far side", new Vector3(0.8f, 0.35f, 0.5f), 1.3f },
        { "nearly overhead", new Vector3(0.05f, 1, 0.02f), 1.3f },
        { "the usual over deep water", Lighting.Daylight.ToSun, 4 },
    };

    /// <summary>
    /// Beyond the shade, and on its outermost texels, the ground lies in the sun, as it does where the shadow map leaves its
    /// own outermost texels empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(Suns))]
    public void All_the_ground_that_the_shadow_map_sees_lies_within_the_shade_and_short_of_its_edge(
        string _, Vector3 toSun, float highest)
    {
        var (_, worldToMap) = ShadowMap.Frame(Bounds, toSun);
        var (worldToShade, size) = GroundShade.Frame(worldToMap, highest);
        // The width of one texel in those coordinates, for the shade and for the shadow map.
        var (edge, mapEdge) = (new Vector2(1f / size.Width, 1f / size.Height), 1f / ShadowMap.Side);
        Assert.InRange(size.Width, ShadowMap.Side, 2 * ShadowMap.Side);
        Assert.InRange(size.Height, ShadowMap.Side, 2 * ShadowMap.Side);

        int seen = 0;
        for (float x = -60; x <= 60; x += 0.25f)
        {
            for (float z = -60; z <= 60; z += 0.25f)
            {
                foreach (float y in (ReadOnlySpan<float>)[-highest, 0, highest])
                {
                    var place = new Vector3(x, y, z);
                    var inMap = Vector3.Transform(place, worldToMap);
                    // Points outside the map or on its outermost texels make no demand on the
                    // shade.
                    if (Math.Min(inMap.X, inMap.Y) < mapEdge || Math.Max(inMap.X, inMap.Y) > 1 - mapEdge)
                        continue;
                    seen++;
                    var inShade = Vector3.Transform(place, worldToShade);
                    Assert.True(
                        inShade.X > edge.X && inShade.X < 1 - edge.X && inShade.Y > edge.Y && inShade.Y < 1 - edge.Y,
                        $"{place} lies at {inShade} in the shade");
                    // Height must not move a point in the shade, so one lookup by x and z serves
                    // ground at each level. The equality is exact.
                    Assert.Equal(inShade, Vector3.Transform(place with { Y = 0 }, worldToShade));
                }
            }
        }
        // Without this, a frame that put each point outside the map would pass unchecked.
        Assert.True(seen > 10_000);
    }
}

/*
 * Checks SkyPass.IsHidden, which answers whether the ground fills the picture so that no sky can
 * show. The cases move and tilt an eye over a floor of limited size, whose ground lies between
 * Lowest and Highest.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class SkyTests
{
    const float Lowest = -0.4f, Highest = 1.2f;
    const float Down = 90;
    static readonly Rect Floor = new(-45, -16, 45, 70);
    static readonly Matrix4x4 Lens =
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(48), 540 / 960f, 0.3f, 150);

    /// <summary>Looking straight down from a height of 20, the picture spans about 10 by 18 of the floor.</summary>
    public static TheoryData<string, Vector3, float, bool> Views => new()
    {
        { "straight down on the middle", new Vector3(0, 20, 10), Down, true },
        { "down at a slant, as on a map", new Vector3(0, 16, -6), 60, true },
        { "at the horizon", new Vector3(0, 16, -6), 10, false },
        { "at a slant that reaches past the far edge", new Vector3(0, 16, 50), 45, false },
        { "straight down just inside a corner", new Vector3(-39.5f, 20, -6.5f), Down, true },
        { "straight down just past a corner", new Vector3(-39.5f, 20, -7.5f), Down, false },
        { "straight down over the side", new Vector3(44, 20, 10), Down, false },
        { "from below the highest ground", new Vector3(0, 0.5f, 10), Down, false },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_ground_hides_the_sky_only_where_every_corner_of_the_picture_comes_down_on_the_floor(
        string _, Vector3 eye, float degreesDown, bool hidden) =>
        Assert.Equal(hidden, SkyPass.IsHidden(Looking(eye, degreesDown), Floor, Lowest, Highest));

    [Fact]
    public void A_floor_beyond_the_far_plane_hides_nothing()
    {
        // So large that its edges cannot decide the answer, which leaves the far plane at 150:
        // from 140 up even the lowest ground is 140.4 away, while from 155 the highest is already
        // 153.8 away.
        var everywhere = new Rect(-1000, -1000, 1000, 1000);
        Assert.True(SkyPass.IsHidden(Looking(new Vector3(0, 140, 0), Down), everywhere, Lowest, Highest));
        Assert.False(SkyPass.IsHidden(Looking(new Vector3(0, 155, 0), Down), everywhere, Lowest, Highest));
    }

    /// <summary>
    /// Zero degrees looks level along +z, and turning about x by 90 looks straight down.
    /// </summary>
    static View Looking(Vector3 eye, float degreesDown) =>
        new(eye, Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degreesDown)), Lens);
}

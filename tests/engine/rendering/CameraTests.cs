/*
 * Checks how a camera maps points between world and screen, and how its zooms replace one another.
 * Cameras are added under Root.
 */
namespace Muster.Tests;

public class CameraTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_points_picture_passes_through_the_point(bool orthographic)
    {
        Root.Add(new Camera { LocalPosition = new(1, 15, -4), LocalEulerAngles = new(60, 10, 3), Orthographic = orthographic });
        (Camera.Main.LensScale, Camera.Main.LensRise) = (0.8f, -0.1f);
        var point = new Vector3(2, 0, 7);

        var ray = Camera.Main.ScreenPointToRay(Camera.Main.WorldToScreenPoint(point));

        Assert.Equal(0, Vector3.Distance(point, ray.GetPoint(Vector3.Distance(ray.Origin, point))), 1e-3f);
    }

    [Fact]
    public void The_field_of_view_spans_the_canvas_from_bottom_to_top_with_x_to_the_right()
    {
        var camera = Root.Add(new Camera { FieldOfView = 90 });

        // At 90 degrees and depth 2 half the view is 2 units high, so y = 2 lies on the top edge,
        // 1920. One unit is 960 / 2 = 480 pixels, counted from the middle at 540.
        Assert.Equal(new Vector2(540 + 480, 1920), Vector2.Round(camera.WorldToScreenPoint(new Vector3(1, 2, 2))));
    }

    [Fact]
    public void A_later_zoom_takes_over_from_a_longer_one()
    {
        var camera = Root.Add(new Camera());
        camera.FieldOfViewTo(20, 2);
        Run(0.5f);
        camera.FieldOfViewTo(60, 1);
        Run(2);

        // The first zoom would have ended later, at 2 seconds against 1.5, and left 20 here.
        Assert.Equal(60, camera.FieldOfView);
    }
}

/*
 * Checks that Letterbox turns a window point, with y running down, into a canvas point, with y
 * running up, past the bars around the picture.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class LetterboxTests
{
    /// <summary>
    /// At 1540 by 960 the scale is 0.5 and the side bars are 500 wide, so x 400 gives (400 - 500) /
    /// 0.5 = -200.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(1540, 960, 400, 480, -200, 960)]
    [InlineData(270, 1480, 270, 500, 1080, 1920)]
    public void A_click_lands_on_what_is_drawn_under_it(int width, int height, float x, float y, float canvasX, float canvasY)
    {
        var point = new Letterbox(new PixelSize(width, height), ScreenInfo.Phone.Size).ToCanvas(new Vector2(x, y));
        Assert.InRange(Vector2.Distance(new Vector2(canvasX, canvasY), point), 0, 0.01f);
    }
}

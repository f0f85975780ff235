/*
 * Reads sprites by name from the shipped assets and paints them, then checks that a malformed one
 * raises an AssetException which names its path.
 */
using Muster.Desktop;
using SkiaSharp;

namespace Muster.Tests;

public class SpriteLibraryTests
{
    [Fact]
    public void Every_sprite_can_be_read_and_leaves_ink()
    {
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        var names = SpriteLibrary.Names(AssetFolder.Shipped).ToList();
        // Without this, an empty list would pass the check below without reading anything.
        Assert.NotEmpty(names);
        Assert.All(names, name =>
        {
            // All sprites share one canvas, so old ink and any transform left behind must go
            // first, or a blank sprite could pass.
            canvas.Clear();
            canvas.ResetMatrix();
            SpriteLibrary.Read(AssetFolder.Shipped, name).Paint(canvas, bitmap.Info.Rect);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void A_broken_sprite_is_reported_by_its_file()
    {
        // The markup breaks off inside a tag, so it cannot be parsed.
        var assets = AssetFolder.Shipped.With("sprites/torn.svg", "<svg><rect");
        Assert.Contains("sprites/torn.svg", Assert.Throws<AssetException>(() => SpriteLibrary.Read(assets, "torn")).Message);
    }
}

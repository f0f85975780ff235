/*
 * Checks what widgets hand to the painter: the corners, texture coordinates, tint and shine of
 * sprites, and the area and colour of fills. Tests build widgets, run the clock where something
 * moves, and examine the lists of a RecordingPainter. The last test swaps in a painter that stores
 * nothing, so that it can measure the memory used by stepping and painting alone.
 */
namespace Muster.Tests;

/// <summary>
/// Adds small test sprites to the shipped assets. The slices of the broken one, 60 and 60, overlap
/// in a picture 100 wide.
/// </summary>
public class PaintingTests() : CanvasTest(AssetFolder.Shipped
    .With($"sprites/{Frame9}.svg", """<svg viewBox="0 0 100 100" data-slice="10 20 30 40"/>""")
    .With($"sprites/{Wide}.svg", """<svg viewBox="0 0 200 100"/>""")
    .With("sprites/test/broken.svg", """<svg viewBox="0 0 100 100" data-slice="60 0 60 0"/>"""))
{
    const string Frame9 = "test/frame";
    const string Wide = "test/wide";

    [Theory]
    [InlineData(400, 300, 1)]
    [InlineData(400, 30, 0.5f)]
    public void A_sliced_corner_keeps_its_size_or_shrinks_evenly(float width, float height, float scale)
    {
        Layer.Add(new Image(Frame9).Sized(width, height).At(Anchor.BottomLeft));

        var sprites = Paint().Sprites;

        // The corner is 10 wide and 40 high. At a height of 30 the top and bottom slices, 20 + 40,
        // do not fit, so both directions shrink by 30 / 60.
        AssertNear(new Rect(0, 0, 10 * scale, 40 * scale), sprites[0].Corners.Bounds);
        // Texture coordinates run downwards, so the bottom left is (0, 1). They stay the same when
        // the corner shrinks.
        Assert.Equal(new Quad(new(0, 1), new(0.1f, 1), new(0.1f, 0.6f), new(0, 0.6f)), sprites[0].Uv);
        // The areas add up to the whole image, so no piece is missing.
        Assert.Equal(width * height, sprites.Sum(sprite => Area(sprite.Corners)), 0.1f);
    }

    [Fact]
    public void A_plain_sprite_keeps_its_proportions_unless_stretched()
    {
        Layer.With(new Image(Wide).Tall(50), new Image(Wide).Sized(100), new Image(Wide).Stretch());

        var sizes = Paint().Sprites.Select(sprite => sprite.Corners.Bounds.Size);

        // The picture is twice as wide as high: a height of 50 gives a width of 100, and a box of
        // 100 by 100 holds it at 100 by 50.
        Assert.Equal([new(100, 50), new(100, 50), Canvas.Current.Size], sizes);
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, 0.25f, 0, 0, 50, 100)]
    [InlineData(FillMethod.FromBottom, 0.5f, 0, 0, 200, 50)]
    [InlineData(FillMethod.Radial, 0.25f, 100, 50, 200, 100)]
    [InlineData(FillMethod.Radial, 1, 0, 0, 200, 100)]
    public void A_filled_sprite_is_cut_not_squeezed(
        FillMethod fill, float amount, float left, float bottom, float right, float top)
    {
        Layer.Add(new Image(Wide) { Fill = fill, FillAmount = amount }.At(Anchor.BottomLeft));

        var sprites = Paint().Sprites;

        // A radial fill may come in several pieces, so their areas are added up.
        Assert.Equal(200 * 100 * amount, sprites.Sum(sprite => Area(sprite.Corners)), 0.1f);
        Assert.All(sprites, sprite => Assert.True(new Rect(left, bottom, right, top).Grow(0.1f).Contains(sprite.Corners.C)));
        // Each point must show the part of the picture that lies there at full size. Squeezing
        // would keep the area right but break this match; 100 is subtracted from because v runs
        // downwards.
        Assert.All(sprites, sprite => AssertNear(sprite.Corners.C, new(sprite.Uv.C.X * 200, 100 - sprite.Uv.C.Y * 100)));
    }

    [Theory]
    [InlineData("test/broken", "assets/sprites/test/broken.svg: data-slice")]
    [InlineData("test/absent", "assets/sprites/test/absent.svg")]
    public void A_bad_sprite_is_named_as_soon_as_it_is_set(string sprite, string message) =>
        Assert.StartsWith(message, Assert.Throws<AssetException>(() => new Image(sprite)).Message);

    [Fact]
    public void Alpha_multiplies_downwards_and_a_turn_about_y_narrows_a_card()
    {
        var card = Layer.Add(new Widget { Box(200, 300).Faded(0.5f) }.Faded(0.5f));
        // The cosine of 120 degrees is -0.5, so the width of 200 appears as 100, and the card must
        // still be drawn when turned past its edge.
        card.LocalEulerAngles = new(0, -120, 0);

        var (area, color, _) = Paint().Fills.Single();

        AssertNear(new Vector2(100, 300), area.Size);
        Assert.Equal(0.25f, color.W);
    }

    [Fact]
    public void A_shine_crosses_only_its_own_widget_and_rests_between_sweeps()
    {
        // One second of sweep and one of rest: 0.5 falls in a sweep, 1.5 in the rest and 2.5 in
        // the next sweep.
        var shine = new Shine { Duration = 1, LoopDelay = 1 };
        Layer.With(new Widget { new Image(Wide), shine }, new Image(Wide));

        Run(0.5f);
        var (band, other) = (Paint().Sprites[0].Shine, Paint().Sprites[1].Shine);
        // Halfway through, the centre line of the band passes through the middle of the widget.
        Assert.Equal(band.Offset, Vector2.Dot(Middle, band.Slope), 0.01f);
        Assert.Equal((0.5f, 0), (band.Brightness, other.Brightness));

        Run(1);
        Assert.Equal(default, Paint().Sprites[0].Shine);
        Run(1);
        Assert.NotEqual(default, Paint().Sprites[0].Shine);
        shine.Enabled = false;
        Assert.Equal(default, Paint().Sprites[0].Shine);
    }

    [Fact]
    public void A_burst_leaves_its_source_and_ends_at_its_destination()
    {
        var (source, counter) = (Layer.Add(Box(10, 10).At(0, -500)), Layer.Add(Box(10, 10).At(Anchor.TopLeft, 100, -100)));
        Layer.Add(new BurstAttractor(Wide) { Source = source, Destination = counter, Amount = 12 }).Spawn();

        Run(0.3f);
        Assert.Equal(12, Paint().Sprites.Count(sprite => Vector2.Distance(sprite.Corners.Bounds.Center, source.Center) < 250));

        var last = Vector2.Zero;
        // Steps of a millisecond make the last place seen close to the point of arrival. The limit
        // of 1000 stops the loop if a piece never disappears.
        for (int frame = 0; frame < 1000 && Paint().Sprites is [var piece, ..]; frame++)
        {
            last = piece.Corners.Bounds.Center;
            World.Step(0.001f);
        }
        Assert.Empty(Paint().Sprites);
        Assert.True(Vector2.Distance(last, counter.Center) < 10);
    }

    [Fact]
    public void Interface_particles_wait_for_their_panel_and_stay_out_of_the_3D_scene()
    {
        var jet = new ParticleSettings(Shape.Disc, Color.White) { Burst = 3, Size = 40, Speed = 600, Life = 1 };
        var panel = Layer.Add(new UIElement { new ParticleView(Wide, new ParticleSystem(jet)).At(100, 0) });
        // Twice the particles' life passes while the panel is hidden, so a burst that did not wait
        // would be gone by now.
        Run(2);
        panel.Show(instant: true);
        Run(0.5f + Frame);

        var sprites = Paint().Sprites;

        Assert.Equal(3, sprites.Count);
        // Half a second at 600 carries a particle 300 up, and the view itself sits 100 to the
        // right. The sprite's 2 to 1 shape makes a size of 40 into 40 by 20.
        AssertNear(Rect.Around(Middle + new Vector2(100, 300), new(40, 20)), sprites[0].Corners.Bounds);
        var inScene = new QuadBatch();
        Stage.Current.Collect(inScene, new Camera().View);
        Assert.True(inScene[default].IsEmpty);
    }

    [Fact]
    public void A_frame_of_dragging_and_drawing_allocates_nothing()
    {
        var bar = new Slider(Frame9, Frame9);
        var rows = Enumerable.Range(0, 30)
            .Select(i => new Button { new Image(Frame9) { new Label($"Row <size=25>{i}</size>") } });
        Layer.Add(new UIElement(visible: true) { new ScrollView(new Column(gap: 40) { bar, rows }).Sized(600), new Shine() });
        var painter = new BlindPainter();
        // The finger is never lifted, so the moves in both rounds belong to one drag.
        Input.Queue.FingerDown(Middle);
        // A first round lets one-time allocations happen before the counter is read.
        PlayFrames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayFrames()
        {
            for (int frame = 0; frame < 30; frame++)
            {
                // Moving the bar as well as the finger keeps the frames from being idle, which
                // would make the measurement worthless.
                bar.Value = frame / 30f;
                Input.Queue.FingerMove(Middle + new Vector2(0, 10 * frame));
                World.Step(Frame);
                Canvas.Current.Paint(painter);
            }
        }
    }

    /// <summary>
    /// Half the cross product of the diagonals gives the area of a convex quad, and also of a
    /// triangle whose fourth corner repeats another.
    /// </summary>
    static float Area(Quad quad) => Math.Abs(Vector2.Cross(quad.C - quad.A, quad.D - quad.B)) / 2;

    /// <summary>
    /// The growing lists of RecordingPainter would count as allocations of the frame.
    /// </summary>
    sealed class BlindPainter : ICanvasPainter
    {
        public void Clip(Rect area) { }

        public void Sprite(string name, in Quad corners, in Quad uv, Vector4 tint, in ShineBand shine) { }

        public void Glyph(Font font, int codePoint, int size, int outline, in Matrix3x2 pen, Vector4 color) { }

        public void Fill(in Quad corners, Vector4 color) { }
    }
}

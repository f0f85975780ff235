/*
 * Runs particles, trails, lines and other visuals, then checks the state they keep or the corners
 * they hand to the renderer. Stage.Collect gathers what the stage shows into the shared batch,
 * sorted by facing, as seen from the fixed view; Corners does so and returns the part that faces
 * the camera. A last test compares a shipped mesh with its indexed form.
 */
namespace Muster.Tests;

public class VisualTests : WorldTest
{
    const int CornersPerQuad = 6;

    static readonly ParticleSettings Sparks = new(Shape.Disc, Color.White) { Life = 1, Speed = 2 };

    readonly QuadBatch batch = new();
    readonly View view = new(new Vector3(0, 0, -10), Quaternion.Identity, Matrix4x4.Identity);

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void As_many_particles_are_born_at_any_frame_rate_and_all_die(int framesPerSecond)
    {
        var system = Root.Add(new ParticleSystem(Sparks with { Burst = 5, Rate = 20, Duration = 0.5f, Delay = 0.2f }));

        Run(0.1f, 1f / framesPerSecond);
        Assert.Equal(0, system.Particles().Length);
        Run(0.9f, 1f / framesPerSecond);
        // The burst gives 5 and half a second at 20 per second gives 10. Births run from 0.2 to
        // 0.7 seconds and life is 1, so none has died yet at 1.0, and the last is gone at 1.7.
        Assert.Equal(15, system.Particles().Length);
        Run(1, 1f / framesPerSecond);
        Assert.Equal(0, system.Particles().Length);
    }

    [Fact]
    public void A_reused_system_starts_clean_from_where_it_is_placed_and_turned_after_waking()
    {
        var system = Root.Add(new ParticleSystem(Sparks with { Burst = 1 }));
        Run(0.5f);
        system.Active = false;
        system.Active = true;
        system.Position = new Vector3(5, 0, 0);
        system.Up = Vector3.UnitX;
        Run(0.5f + Frame);

        // Half a second at speed 2 is 1 unit along the new up direction, from 5 to 6. A particle
        // left over from before the reuse would make a second one.
        Assert.Equal(0, Vector3.Distance(new Vector3(6, 0, 0), Assert.Single(system.Particles().ToArray()).Position), 1e-3f);
    }

    [Fact]
    public void Particles_leave_the_games_random_numbers_alone()
    {
        Rng.Reseed(7);
        Root.Add(new ParticleSystem(Sparks with { Rate = 50, Spread = (0, 180) }));
        Run(1);

        // A fresh generator with the same seed gives the same first number only if the particles
        // drew none from the world's.
        Assert.Equal(new RandomGenerator(7).Value, World.Current.Random.Value);
    }

    [Fact]
    public void A_trail_reaches_back_as_far_as_its_time_and_does_not_span_a_reuse()
    {
        var trail = Root.Add(new Trail(Color.White, width: 0.1f, seconds: 0.3f));
        trail.MoveTo(new Vector3(10, 0, 0), 1, Ease.Linear);
        Run(1);
        // The trail moves 10 units a second, so 0.3 seconds reach back 3 units, to about 7.
        Assert.InRange(Corners().Min(corner => corner.Position.X), 6, 7.5f);

        trail.Active = false;
        trail.Position = Vector3.Zero;
        trail.Active = true;
        Assert.Empty(Corners());
    }

    [Theory]
    [InlineData(0, new[] { 0f, 3, 6 })]
    [InlineData(-7.5f, new[] { 0f, 1.5f, 4.5f, 6 })]
    public void A_line_repeats_and_scrolls_its_shape(float offset, float[] seams)
    {
        var material = new LineMaterial(new Paint(Shape.Beam, Color.White));
        (material.TextureScale, material.TextureOffset) = (new(2, 1), new(offset, 0));
        Root.Add(new Line(material, width: 0.2f) { To = new(6, 0, 0) });

        // A scale of 2 over 6 units makes repeats of 3. Whole repeats in the offset change
        // nothing, so -7.5 shifts the seams by half a repeat, 1.5, and cuts the shape short at
        // both ends.
        Assert.Equal(seams, Corners().Select(corner => corner.Position.X).Distinct().Order());
    }

    [Fact]
    public void Simulating_and_gathering_allocates_nothing()
    {
        Root.Add(new Node
        {
            new ParticleSystem(Sparks with { Burst = 30, Rate = 30 }),
            new Trail(Color.White, 0.1f, 0.2f),
            new GroundRing(Color.White),
            new Billboard(Shape.Square, Vector2.One, Color.White, Facing.Overlay),
            new Model(new MeshBuilder().Box(Vector3.One, Color.White).Build()),
        });
        // Lets buffers grow to their full size before the measured round.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One quad after 180 frames shows that Collect starts the batch afresh instead of adding
        // to it.
        Assert.Equal(CornersPerQuad, batch[Facing.Overlay].Length);

        void Play()
        {
            for (int frame = 0; frame < 90; frame++)
            {
                World.Step(Frame);
                Stage.Current.Collect(batch, view);
            }
        }
    }

    [Fact]
    public void Sharing_corners_keeps_every_triangles_shape_winding_and_look()
    {
        var mesh = ModelAsset.Load("soldiers/lancer1").Mesh;

        var shared = IndexedMesh.Flat(mesh);

        Assert.True(shared.Vertices.Count < mesh.Vertices.Length / 2);
        foreach (var (source, indices) in mesh.Vertices.ToArray().Chunk(3).Zip(shared.Indices.Chunk(3), (a, b) => (a, b)))
        {
            var face = Array.ConvertAll(indices, index => shared.Vertices[(int)index]);
            // An indexed triangle may begin at another of its corners. Finding where it begins
            // lets the next check demand the same cyclic order, and so the same winding.
            int turn = Array.FindIndex(source, corner => corner.Position == face[0].Position);
            Assert.All(face, (corner, i) => Assert.Equal(source[(turn + i) % 3].Position, corner.Position));
            Assert.All(face, corner => Assert.Equal(source[0].Limb, corner.Limb));
            // Only the last corner is asked for colour, paint and normal; the other two may be
            // shared with triangles that look different.
            Assert.Equal((source[0].Color, source[0].Paint), (face[2].Color, face[2].Paint));
            Assert.True(Vector3.Dot(source[0].Normal, face[2].Normal) > 0.99f);
        }
    }

    QuadVertex[] Corners()
    {
        Stage.Current.Collect(batch, view);
        return batch[Facing.Camera].ToArray();
    }
}

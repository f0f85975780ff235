using System.Globalization;

namespace Muster.Desktop;

/// <summary>Fills whatever has not been drawn on with the sky, which pales into the fog at the horizon.</summary>
sealed class SkyPass : IDisposable
{
    /// <summary>How deep the sky lies in the picture: behind all that is drawn, and in front of what is not.</summary>
    const string DepthInClip = "0.99999";

    static readonly float Depth = float.Parse(DepthInClip, CultureInfo.InvariantCulture);

    const string VertexSource = $$"""
        uniform vec3 rise;
        out float elevation;

        void main()
        {
            vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
            gl_Position = vec4(corner, {{DepthInClip}}, 1.0);
            elevation = dot(rise, vec3(corner, 1.0));
        }
        """;

    const string FragmentSource = """
        in float elevation;
        uniform vec4 horizon, zenith;
        out vec4 pixel;
        void main() { pixel = mix(horizon, zenith, smoothstep(0.0, 0.45, elevation)); }
        """;

    readonly Gpu gpu;
    readonly ShaderProgram program;
    readonly VertexArray noVertices;
    readonly int rise, horizon, zenith;

    public SkyPass(Gpu gpu)
    {
        (this.gpu, program, noVertices) = (gpu, new ShaderProgram(gpu, VertexSource, FragmentSource), new VertexArray(gpu));
        (rise, horizon, zenith) = (program.Uniform("rise"), program.Uniform("horizon"), program.Uniform("zenith"));
    }

    public void Draw(in View view, Lighting lighting)
    {
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Conjugate(view.Rotation));
        program.Use();
        program.Set(rise, up / new Vector3(view.Projection.M11, view.Projection.M22, 1));
        program.Set(horizon, lighting.Fog.ToVector4());
        program.Set(zenith, lighting.Sky.ToVector4());
        noVertices.Bind();
        gpu.Draw(0, 3);
    }

    /// <summary>
    /// Whether the ground hides the sky from every point of the picture. It does where the view from each corner, starting
    /// above the ground's highest point, comes down to its lowest within <paramref name="floor"/> before the sky's depth: the
    /// places of the floor seen short of that depth make a convex shape in the picture, so holding its corners it holds all
    /// of it, and a view that comes down from above the ground to its lowest must meet it on the way.
    /// </summary>
    public static bool IsHidden(in View view, Rect floor, float lowest, float highest)
    {
        if (!Matrix4x4.Invert(view.WorldToClip, out var clipToWorld))
            return false;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var (from, to) = (InWorld(corner, -1), InWorld(corner, Depth));
            if (from.Y <= highest || to.Y >= lowest)
                return false;
            var down = Vector3.Lerp(from, to, (lowest - from.Y) / (to.Y - from.Y));
            if (!floor.Contains(new Vector2(down.X, down.Z)))
                return false;
        }
        return true;

        Vector3 InWorld(Vector2 corner, float z)
        {
            var place = Vector4.Transform(new Vector4(corner, z, 1), clipToWorld);
            return place.AsVector3() / place.W;
        }
    }

    public void Dispose()
    {
        program.Dispose();
        noVertices.Dispose();
    }
}

namespace Muster.Desktop;

/// <summary>Fills whatever has not been drawn on with the sky, which pales into the fog at the horizon.</summary>
sealed class SkyPass : IDisposable
{
    const string VertexSource = """
        uniform vec3 rise;
        out float elevation;

        void main()
        {
            vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
            gl_Position = vec4(corner, 0.99999, 1.0);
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

    public void Dispose()
    {
        program.Dispose();
        noVertices.Dispose();
    }
}

/*
 * Puts a shared prelude of view and light uniforms ahead of a pass's own vertex source, so that
 * source can call skyLight and sunLight without declaring them. A pass calls Use before it draws,
 * which sends the current view and lighting.
 */
namespace Muster.Desktop;

/// <summary>A shader whose vertex stage knows the view and the light, so that scenery and models are lit alike.</summary>
sealed class LitProgram : IDisposable
{
    /// <summary>
    /// A normal straight up gets 0.86 + 0.14 = 1.0 of the shade, one straight down 0.72.
    /// </summary>
    const string Prelude = """
        uniform mat4 worldToClip;
        uniform vec3 toSun, sun, shade;

        // Brightest from above, with a little from the player's side so that faces never go dark.
        vec3 skyLight(vec3 normal) { return shade * (0.86 + 0.14 * normal.y - 0.13 * normal.z); }
        vec3 sunLight(vec3 normal) { return sun * max(dot(normal, toSun), 0.0); }

        """;

    readonly int worldToClip, toSun, sun, shade;

    public LitProgram(Gpu gpu, string vertexSource, string fragmentSource)
    {
        Shader = new ShaderProgram(gpu, Prelude + vertexSource, fragmentSource);
        (worldToClip, toSun) = (Shader.Uniform("worldToClip"), Shader.Uniform("toSun"));
        (sun, shade) = (Shader.Uniform("sun"), Shader.Uniform("shade"));
    }

    public ShaderProgram Shader { get; }

    public void Use(in View view, Lighting lighting)
    {
        Shader.Use();
        Shader.Set(worldToClip, view.WorldToClip);
        // Brought to length one, as sunLight takes its dot product for a cosine.
        Shader.Set(toSun, Vector3.Normalize(lighting.ToSun));
        Shader.Set(sun, lighting.Sun.ToVector4().AsVector3());
        Shader.Set(shade, lighting.Shade.ToVector4().AsVector3());
    }

    public void Dispose() => Shader.Dispose();
}

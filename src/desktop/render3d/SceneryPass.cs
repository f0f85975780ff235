using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>Draws what stands still, with its shadows and fog, under the sky.</summary>
sealed class SceneryPass : IDisposable
{
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec3 limbPaintGlow;
        uniform mat4 worldToShadow;
        uniform vec3 fog;
        uniform vec2 fogRange;
        out vec3 shaded, sunlit, inShadowMap;

        void main()
        {
            gl_Position = worldToClip * vec4(position, 1.0);
            inShadowMap = (worldToShadow * vec4(position + normal * 0.045 + toSun * 0.03, 1.0)).xyz;

            float haze = clamp((gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            float glow = limbPaintGlow.z;
            shaded = mix(color.rgb * mix(skyLight(normal), vec3(1.0), glow), fog, haze);
            sunlit = color.rgb * sunLight(normal) * (1.0 - glow) * (1.0 - haze);
        }
        """;

    const string FragmentSource = """
        in vec3 shaded, sunlit, inShadowMap;
        uniform sampler2DShadow shadows;
        out vec4 pixel;

        float sunAt(float x, float y) { return texture(shadows, inShadowMap + vec3(x, y, 0.0) / float(textureSize(shadows, 0).x)); }

        void main()
        {
            float sun = sunAt(1.4, 0.5) + sunAt(-0.5, 1.4) + sunAt(-1.4, -0.5) + sunAt(0.5, -1.4);
            pixel = vec4(shaded + sunlit * (sun / 4.0), 1.0);
        }
        """;

    readonly Gpu gpu;
    readonly LitProgram program;
    readonly ShadowMap shadows;
    readonly SkyPass sky;
    readonly int worldToShadow, fog, fogRange;
    readonly List<GpuMesh> parts = [];
    Scenery? loaded;

    public SceneryPass(Gpu gpu)
    {
        (this.gpu, program) = (gpu, new LitProgram(gpu, VertexSource, FragmentSource));
        (shadows, sky) = (new ShadowMap(gpu), new SkyPass(gpu));
        var shader = program.Shader;
        (worldToShadow, fog, fogRange) = (shader.Uniform("worldToShadow"), shader.Uniform("fog"), shader.Uniform("fogRange"));
    }

    /// <summary>Replaces the colours and depths of <paramref name="target"/>.</summary>
    public void Draw(RenderTarget target, Stage stage, in View view)
    {
        if (stage.Scenery != loaded)
            Load(stage.Scenery);

        target.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        if (loaded != null)
        {
            program.Use(view, stage.Lighting);
            program.Shader.Set(worldToShadow, shadows.WorldToMap);
            program.Shader.Set(fog, stage.Lighting.Fog.ToVector4().AsVector3());
            program.Shader.Set(fogRange, stage.Lighting.FogRange);
            shadows.Bind();

            // Each part goes to the driver as soon as it is given, so that a software renderer draws it while the next is sorted.
            foreach (var part in parts)
            {
                part.Draw();
                gpu.Gl.Flush();
            }
        }

        sky.Draw(view, stage.Lighting);
    }

    public void Dispose()
    {
        Load(null);
        program.Dispose();
        shadows.Dispose();
        sky.Dispose();
    }

    void Load(Scenery? scenery)
    {
        parts.ForEach(part => part.Dispose());
        parts.Clear();
        loaded = scenery;
        if (scenery == null)
            return;
        Heaps.ReturnSpareMemory();
        scenery.BuildMesh(part => parts.Add(new GpuMesh(gpu, part)));
        Heaps.ReturnSpareMemory();
        shadows.Draw(parts, scenery);
    }
}

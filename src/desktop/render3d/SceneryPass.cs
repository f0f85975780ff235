using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// Draws what stands still, with its shadows and fog, under the sky. The ground takes the sun's share from a texture worked
/// out once per map, in one tap where all else takes four of the shadow map: it covers most of the picture.
/// </summary>
sealed class SceneryPass : IDisposable
{
    /// <summary>The ground's build, which takes the sun's share from <see cref="GroundShade"/>.</summary>
    const string Ground = "#define GROUND\n";

    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec3 limbPaintGlow;
        uniform vec3 fog;
        uniform vec2 fogRange;
        out vec3 shaded, sunlit;
        #ifdef GROUND
        uniform mat4 worldToShade;
        out vec2 inShade;
        #else
        out vec3 inShadowMap;
        #endif

        void main()
        {
            gl_Position = worldToClip * vec4(position, 1.0);
        #ifdef GROUND
            inShade = (worldToShade * vec4(position, 1.0)).xy;
        #else
            inShadowMap = inShadowMapOf(position, normal);
        #endif

            float haze = clamp((gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            float glow = limbPaintGlow.z;
            shaded = mix(color.rgb * mix(skyLight(normal), vec3(1.0), glow), fog, haze);
            sunlit = color.rgb * sunLight(normal) * (1.0 - glow) * (1.0 - haze);
        }
        """;

    const string FragmentSource = """
        in vec3 shaded, sunlit;
        out vec4 pixel;
        #ifdef GROUND
        in vec2 inShade;
        uniform sampler2D groundShade;
        float sunShare() { return texture(groundShade, inShade).r; }
        #else
        in vec3 inShadowMap;
        float sunShare() { return softSun(inShadowMap); }
        #endif

        void main() { pixel = vec4(shaded + sunlit * sunShare(), 1.0); }
        """;

    readonly Gpu gpu;
    readonly Program standing, ground;
    readonly ShadowMap shadows;
    readonly GroundShade shade;
    readonly SkyPass sky;
    /// <summary>All but the ground, which take the shadow map's four taps; among them the cliffs.</summary>
    readonly List<GpuMesh> uprightParts = [], cliffParts = [];
    readonly List<GpuMesh> groundParts = [];
    Scenery? loaded;

    /// <summary>The lowest and the highest point of the ground and its cliffs.</summary>
    (float Lowest, float Highest) floor;

    public SceneryPass(Gpu gpu)
    {
        this.gpu = gpu;
        (standing, ground) = (new Program(gpu, ""), new Program(gpu, Ground));
        (shadows, shade, sky) = (new ShadowMap(gpu), new GroundShade(gpu), new SkyPass(gpu));
    }

    /// <summary>Makes the meshes and the shadows of a stage's scenery, unless they are made already.</summary>
    public void Ready(Stage stage)
    {
        if (stage.Scenery != loaded)
            Load(stage.Scenery);
    }

    /// <summary>Replaces the colours and depths of <paramref name="target"/>, within the scissor if one is set.</summary>
    public void Draw(RenderTarget target, Stage stage, in View view)
    {
        Ready(stage);

        target.Bind();
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        if (loaded != null)
        {
            standing.Use(view, stage.Lighting, shadows.WorldToMap);
            shadows.Bind();
            DrawAll(uprightParts);
            ground.Use(view, stage.Lighting, shade.WorldToShade);
            shade.Bind();
            DrawAll(groundParts);
        }

        // Most views look down on the map and never see the sky, which would cost a test of every sample.
        if (loaded?.Floor is not { } area || !SkyPass.IsHidden(view, area, floor.Lowest, floor.Highest))
            sky.Draw(view, stage.Lighting);
    }

    public void Dispose()
    {
        Load(null);
        standing.Dispose();
        ground.Dispose();
        shadows.Dispose();
        shade.Dispose();
        sky.Dispose();
    }

    void DrawAll(List<GpuMesh> parts)
    {
        // Each part goes to the driver as soon as it is given, so that a software renderer draws it while the next is sorted.
        foreach (var part in parts)
        {
            part.Draw();
            gpu.Gl.Flush();
        }
    }

    void Load(Scenery? scenery)
    {
        uprightParts.Concat(groundParts).ToList().ForEach(part => part.Dispose());
        loaded = scenery;
        uprightParts.Clear();
        groundParts.Clear();
        cliffParts.Clear();
        if (scenery == null)
            return;
        Heaps.ReturnSpareMemory();
        float highest = 0;
        floor = (float.PositiveInfinity, float.NegativeInfinity);
        scenery.BuildMesh(part =>
        {
            var mesh = new GpuMesh(gpu, part.Mesh);
            (part.Kind == SceneryKind.Ground ? groundParts : uprightParts).Add(mesh);
            if (part.Kind == SceneryKind.Cliffs)
                cliffParts.Add(mesh);
            if (part.Kind == SceneryKind.Standing)
                return;
            foreach (var vertex in part.Mesh.Vertices)
            {
                highest = Math.Max(highest, Math.Abs(vertex.Position.Y));
                floor = (Math.Min(floor.Lowest, vertex.Position.Y), Math.Max(floor.Highest, vertex.Position.Y));
            }
        });
        Heaps.ReturnSpareMemory();
        shadows.Draw(uprightParts.Concat(groundParts), scenery);
        shade.Draw([.. cliffParts, .. groundParts], shadows, scenery.Lighting, highest);
    }

    /// <summary>One build of the shader, and where it is told the light and the shadows.</summary>
    sealed class Program : IDisposable
    {
        readonly LitProgram lit;
        readonly int toShadows, fog, fogRange;

        public Program(Gpu gpu, string defines)
        {
            lit = new LitProgram(gpu, defines + ShadowMap.PlaceSource + VertexSource, defines + ShadowMap.SunSource + FragmentSource);
            var shader = lit.Shader;
            toShadows = shader.Uniform(defines == Ground ? "worldToShade" : "worldToShadow");
            (fog, fogRange) = (shader.Uniform("fog"), shader.Uniform("fogRange"));
        }

        public void Use(in View view, Lighting lighting, Matrix4x4 worldToShadows)
        {
            lit.Use(view, lighting);
            lit.Shader.Set(toShadows, worldToShadows);
            lit.Shader.Set(fog, lighting.Fog.ToVector4().AsVector3());
            lit.Shader.Set(fogRange, lighting.FogRange);
        }

        public void Dispose() => lit.Dispose();
    }
}

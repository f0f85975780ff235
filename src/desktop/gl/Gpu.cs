using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>The OpenGL context. Every triangle is drawn through here, so that the draw calls can be counted.</summary>
public sealed unsafe class Gpu(GL gl)
{
    public GL Gl { get; } = gl;

    /// <summary>Draw calls since this was last set to zero.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Draws triangles from the bound vertex array.</summary>
    public void Draw(int firstVertex, int vertexCount, int instances = 1)
    {
        DrawCalls++;
        Gl.DrawArraysInstanced(PrimitiveType.Triangles, firstVertex, (uint)vertexCount, (uint)instances);
    }

    /// <summary>Draws triangles from the bound vertex array's 32-bit indices.</summary>
    public void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        DrawCalls++;
        void* offset = (void*)(firstIndex * sizeof(uint));
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)instances);
    }
}

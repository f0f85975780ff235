using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>One field of a vertex, as a shader input.</summary>
public readonly record struct VertexField(int Components, VertexAttribPointerType Type, int Bytes)
{
    public static readonly VertexField Float = Floats(1);
    public static readonly VertexField Vector2 = Floats(2);
    public static readonly VertexField Vector3 = Floats(3);
    public static readonly VertexField Vector4 = Floats(4);

    /// <summary>Four bytes that the shader reads as a vec4 of 0 to 1.</summary>
    public static readonly VertexField Bytes4 = new(4, VertexAttribPointerType.UnsignedByte, 4);

    /// <summary>Four signed bytes that the shader reads as a vec4 of -1 to 1.</summary>
    public static readonly VertexField SignedBytes4 = new(4, VertexAttribPointerType.Byte, 4);

    public static readonly VertexField Halves4 = new(4, VertexAttribPointerType.HalfFloat, 8);

    static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, count * sizeof(float));
}

/// <summary>Says which buffers feed a shader. Fields take the locations 0, 1, 2... in the order they are added.</summary>
public sealed unsafe class VertexArray(Gpu gpu) : IDisposable
{
    readonly GL gl = gpu.Gl;
    readonly uint handle = gpu.Gl.GenVertexArray();
    uint nextLocation;

    public VertexArray PerVertex<T>(GpuBuffer<T> buffer, params ReadOnlySpan<VertexField> fields)
        where T : unmanaged => Add(buffer, fields, divisor: 0);

    public VertexArray PerInstance<T>(GpuBuffer<T> buffer, params ReadOnlySpan<VertexField> fields)
        where T : unmanaged => Add(buffer, fields, divisor: 1);

    public VertexArray Indexed(GpuBuffer<uint> indices)
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        return this;
    }

    public void Bind() => gl.BindVertexArray(handle);

    public void Dispose() => gl.DeleteVertexArray(handle);

    VertexArray Add<T>(GpuBuffer<T> buffer, ReadOnlySpan<VertexField> fields, uint divisor)
        where T : unmanaged
    {
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer.Handle);
        int offset = 0;
        foreach (var field in fields)
        {
            uint location = nextLocation++;
            bool normalized = field.Type is VertexAttribPointerType.Byte or VertexAttribPointerType.UnsignedByte;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, field.Components, field.Type, normalized, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location, divisor);
            offset += field.Bytes;
        }

        return this;
    }
}

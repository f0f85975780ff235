using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>A linked vertex and fragment shader. The sources leave out the version line.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public ShaderProgram(Gpu gpu, string vertexSource, string fragmentSource)
    {
        gl = gpu.Gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Finds a uniform. Look it up once and keep the answer; the setters need the program to be in use.</summary>
    public int Uniform(string name) => gl.GetUniformLocation(handle, name);

    public void Set(int uniform, int value) => gl.Uniform1(uniform, value);

    public void Set(int uniform, float value) => gl.Uniform1(uniform, value);

    public void Set(int uniform, Vector2 value) => gl.Uniform2(uniform, value.X, value.Y);

    public void Set(int uniform, Vector3 value) => gl.Uniform3(uniform, value.X, value.Y, value.Z);

    public void Set(int uniform, Vector4 value) => gl.Uniform4(uniform, value.X, value.Y, value.Z, value.W);

    /// <summary>Sets a matrix so that the shader's <c>matrix * point</c> equals <c>Transform(point, matrix)</c>.</summary>
    public void Set(int uniform, Matrix4x4 value) => gl.UniformMatrix4(uniform, 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    static StartupException Rejected(string log) =>
        new($"the graphics driver rejected a shader ({log.Trim().ReplaceLineEndings("; ")})");

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}

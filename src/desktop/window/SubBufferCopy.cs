using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// Shows parts of the picture that is being drawn, and leaves that picture as it is: so a frame need draw again only what
/// changed. Only where a software renderer draws in an X window, for there every pixel drawn or shown costs the processor, and
/// swapping would leave the next picture undefined.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Library = "libGL.so.1";

    const string Extension = "GLX_MESA_copy_sub_buffer";

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe"];

    readonly nint display, drawable;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;

    SubBufferCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = copy;
    }

    /// <summary>Null where the window's context does not draw in software through GLX, or cannot show part of a picture.</summary>
    public static SubBufferCopy? TryOpen(Gpu gpu)
    {
        string renderer = gpu.Gl.GetStringS(StringName.Renderer) ?? "";
        if (!OperatingSystem.IsLinux() || !SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.Ordinal)))
            return null;

        try
        {
            nint display = glXGetCurrentDisplay(), drawable = glXGetCurrentDrawable();
            if (display == 0 || drawable == 0 || !Extensions(display).Contains(Extension))
                return null;

            // A procedure is found for any name, so only the extension's presence says that it does something.
            var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)GetProcedure("glXCopySubBufferMESA"u8);
            return copy == null ? null : new SubBufferCopy(display, drawable, copy);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // The context was made through EGL, or there is no GLX at all.
            return null;
        }
    }

    /// <summary>Shows a part of the picture, in pixels from the window's bottom left.</summary>
    public void Show(in PixelRect area) => copy(display, drawable, area.X, area.Y, area.Width, area.Height);

    static string[] Extensions(nint display) =>
        (Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "").Split(' ');

    static nint GetProcedure(ReadOnlySpan<byte> name)
    {
        Span<byte> terminated = stackalloc byte[name.Length + 1];
        name.CopyTo(terminated);
        fixed (byte* bytes = terminated)
            return glXGetProcAddressARB(bytes);
    }

    [DllImport(Library)]
    static extern nint glXGetCurrentDisplay();

    [DllImport(Library)]
    static extern nint glXGetCurrentDrawable();

    [DllImport(Library)]
    static extern nint glXGetProcAddressARB(byte* name);

    [DllImport(Library)]
    static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport("libX11.so.6")]
    static extern int XDefaultScreen(nint display);
}

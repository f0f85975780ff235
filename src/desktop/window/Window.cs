using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Muster.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe partial class Window : IDisposable
{
    const string Title = "Muster";
    const float ShareOfDisplay = 0.9f;
    static readonly PixelSize Smallest = new(180, 240);

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly SubBufferCopy? subBuffers;

    Window(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The scene has a depth buffer of its own, and a window with alpha would let the desktop show through.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
            throw Failure("OpenGL 3.3 is not available");

        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        subBuffers = SubBufferCopy.TryOpen(Gpu);
    }

    public Gpu Gpu { get; }

    /// <summary>The size of the drawing surface, which on a dense display is larger than the window's own.</summary>
    public PixelSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new PixelSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Opens a resizable window; without a size, one of the given shape that nearly fills the display.</summary>
    public static Window Open(PixelSize? size, float aspect)
    {
        StartVideo();

        // With no display to reach, SDL falls back on drivers that draw into nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new Window(size ?? DisplayRoom().Fit(aspect), flags);
        SDL_SetWindowMinimumSize(window.handle, Smallest.Width, Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a window that is never shown, for drawing into a <see cref="RenderTarget"/>.</summary>
    public static Window OpenHidden()
    {
        // Where there is no display, a driver that draws into nothing will do.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,offscreen");
        StartVideo();
        return new Window(Smallest, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Takes the window off the screen, which the game treats as it does minimising.</summary>
    public void Hide() => SDL_HideWindow(handle);

    public void Show() => SDL_ShowWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        XErrors.KeepFromEndingTheProcess();
        SDL_SetAppMetadata(Title, null, "muster");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("there is no display to open a window on");
    }

    static PixelSize DisplayRoom()
    {
        SDL_Rect bounds;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds))
            throw Failure("the display's size is unknown");

        return new PixelSize((int)(bounds.w * ShareOfDisplay), (int)(bounds.h * ShareOfDisplay));
    }

    static StartupException Failure(string what) => new($"{what} ({SDL_GetError()})");
}

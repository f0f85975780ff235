using System.Diagnostics;
using Muster.Desktop;
using SDL;

namespace Muster.Playtest;

/// <summary>A game with all that the desktop program gives it: a window, the renderer and sound.</summary>
sealed class Rig : IDisposable
{
    readonly Window window;
    readonly Speakers speakers;
    readonly GameRenderer renderer;
    byte[] changed = [], whole = [];

    public Rig(PixelSize size, Save? save)
    {
        Rehearsal.Begin(AssetFolder.Shipped);
        window = Window.Open(size, size.Width / (float)size.Height);
        renderer = new GameRenderer(window.Gpu, AssetFolder.Shipped, isLive: true);

        // Frames are timed without waiting for the display, and sound is mixed as usual but goes nowhere.
        SDL3.SDL_GL_SetSwapInterval(0);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        speakers = Speakers.TryOpen() ?? throw new PlayFailure("Not even the silent sound device opens.");
        Game = TestGame.Start(save, prepare: world => world.Services.Provide(speakers.Mixer), waitForLoading: false);
        Loop = new FrameLoop(Game.World, window, renderer);
    }

    public TestGame Game { get; }

    /// <summary>Frames as the game has them in a window, paced in real time.</summary>
    public FrameLoop Loop { get; }

    public Window Window => window;

    /// <summary>Steps the game and shows its picture.</summary>
    public FrameCost Frame(float seconds = 1 / 60f)
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var workBefore = Environment.CpuUsage.TotalTime;
        long start = Stopwatch.GetTimestamp();
        Game.World.Step(seconds);
        double stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Draw();
        double frameMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double processorMs = (Environment.CpuUsage.TotalTime - workBefore).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new FrameCost(stepMs, frameMs, processorMs, bytes, window.Gpu.DrawCalls);
    }

    public void Draw()
    {
        window.PollEvents(Input.Queue, Game.World.Screen.Size);
        FrameLoop.Show(window, renderer, Game.World.Screen.Size);
        renderer.WarmUp();

        // The driver queues its work, so a frame has only been paid for once that is finished.
        window.Gpu.Gl.Finish();
    }

    /// <summary>
    /// Steps the game and shows a frame drawn only where it changed, then draws the same frame whole over it.
    /// </summary>
    /// <returns>
    /// How many pixels the two pictures differ in, and by how much at most in any channel; null when the interface was not
    /// drawn the same both times.
    /// </returns>
    public (int Pixels, int Most)? CompareKeptPicture()
    {
        Game.World.Step(1 / 60f);
        window.PollEvents(Input.Queue, Game.World.Screen.Size);
        var picture = window.BeginPicture(Game.World.Screen.Size, out bool kept);
        window.Present(renderer.Draw(picture, kept));
        int bytes = picture.Size.Width * picture.Size.Height * 4;
        if (changed.Length != bytes)
            (changed, whole) = (new byte[bytes], new byte[bytes]);
        window.ReadBack(picture, changed);
        renderer.Draw(picture);
        window.ReadBack(picture, whole);
        if (!renderer.RepeatedInterface())
            return null;
        var (pixels, most) = (0, 0);
        for (int i = 0; i < whole.Length; i += 4)
        {
            int difference = 0;
            for (int channel = 0; channel < 3; channel++)
                difference = Math.Max(difference, Math.Abs(whole[i + channel] - changed[i + channel]));
            (pixels, most) = (pixels + (difference > 0 ? 1 : 0), Math.Max(most, difference));
        }
        return (pixels, most);
    }

    public void Dispose()
    {
        renderer.Dispose();
        speakers.Dispose();
        Game.Dispose();
        window.Dispose();
    }
}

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

    public Rig(PixelSize size, Save? save)
    {
        Rehearsal.Begin(AssetFolder.Shipped);
        window = Window.Open(size, size.Width / (float)size.Height);

        // Frames are timed without waiting for the display, and sound is mixed as usual but goes nowhere.
        SDL3.SDL_GL_SetSwapInterval(0);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        speakers = Speakers.TryOpen() ?? throw new PlayFailure("Not even the silent sound device opens.");
        Game = TestGame.Start(save, prepare: world => world.Services.Provide(speakers.Mixer), waitForLoading: false);
        renderer = new GameRenderer(window.Gpu, AssetFolder.Shipped, isLive: true);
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
        renderer.Draw(window.BeginPicture(Game.World.Screen.Size));
        window.Present();
        renderer.WarmUp();

        // The driver queues its work, so a frame has only been paid for once that is finished.
        window.Gpu.Gl.Finish();
    }

    public void Dispose()
    {
        renderer.Dispose();
        speakers.Dispose();
        Game.Dispose();
        window.Dispose();
    }
}

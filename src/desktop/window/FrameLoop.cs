namespace Muster.Desktop;

/// <summary>The game's frames in a window, one at a time: paced, fed with input, stepped and drawn, or only waited out.</summary>
public sealed class FrameLoop(World world, Window window, GameRenderer renderer)
{
    readonly FramePacer pacer = new();

    /// <summary>Draws the current world in the window, and shows it.</summary>
    public static void Show(Window window, GameRenderer renderer, Vector2 canvasSize)
    {
        var picture = window.BeginPicture(canvasSize, out bool keepsLastPicture);
        window.Present(renderer.Draw(picture, keepsLastPicture));
    }

    public void Next()
    {
        float seconds = pacer.NextFrame(world.TargetFrameRate);
        bool wasMinimised = window.Minimised;
        window.PollEvents(Input.Queue, world.Screen.Size);
        if (window.Minimised && !wasMinimised)
            world.Pause();
        else if (wasMinimised && !window.Minimised)
            world.Resume();

        if (window.Minimised)
            return;

        world.Step(seconds);
        window.AcceptText(Input.IsTyping);
        Show(window, renderer, world.Screen.Size);
        renderer.WarmUp();
    }
}

namespace Muster.Desktop;

/// <summary>The game's frames in a window, one at a time: paced, fed with input, stepped and drawn, or only waited out.</summary>
public sealed class FrameLoop(World world, Window window, GameRenderer renderer)
{
    readonly FramePacer pacer = new();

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
        renderer.Draw(window.BeginPicture(world.Screen.Size));
        window.Present();
        renderer.WarmUp();
    }
}

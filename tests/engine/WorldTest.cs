namespace Muster.Tests;

/// <summary>A test with an empty world of its own, in which an exception in any callback is a failure.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float Frame = 1 / 60f;

    protected WorldTest(AssetFolder? assets = null)
    {
        World = new(new WorldSetup { Assets = assets ?? AssetFolder.Shipped });
        World.Faulted += Faults.Add;
    }

    protected World World { get; }
    protected List<Exception> Faults { get; } = [];
    protected Node Root => World.Scenes.Persistent;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Faults);
    }

    protected void Run(float seconds, float frame = Frame)
    {
        for (int i = 0; i < MathF.Round(seconds / frame); i++)
            World.Step(frame);
    }
}

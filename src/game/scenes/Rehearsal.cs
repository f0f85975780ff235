namespace Muster.Scenes;

/// <summary>
/// Goes through the start once, unseen, on another thread and in a world that is thrown away. While the window opens, that loads
/// the code and reads the texts, maps and models that worlds share, so the real start finds them ready.
/// </summary>
public static class Rehearsal
{
    const int MostFrames = 50;

    /// <summary>Nobody waits for it. Whatever goes wrong in it goes wrong again in the real start, which reports it.</summary>
    public static void Begin(AssetFolder assets) => Task.Run(() =>
    {
        using var game = new MusterGame(new LaunchOptions { World = new WorldSetup { Assets = assets } });
        game.Start();
        for (int frame = 0; frame < MostFrames && Stage.Current.Scenery is null; frame++)
            game.World.Step(FrameTime.LongestFrame);
        foreach (string path in assets.List("models/scenery", ".json"))
            SceneryData.Model(Path.GetFileNameWithoutExtension(path));
    });
}

namespace Muster.Scenes;

/// <summary>One scene for each file of assets/maps, named after it.</summary>
static class MapScenes
{
    /// <summary>Reads every map now, so that a bad file ends the start with its name instead of a later level.</summary>
    public static void Register(SceneManager scenes)
    {
        foreach (string name in MapData.Names)
        {
            var map = MapData.Load(name);
            scenes.Register(name, scene => scene.Add(new MapController(map)));
        }
    }
}

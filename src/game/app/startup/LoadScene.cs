/*
 * Loads the scene at index 2 as soon as it starts; a bad argument or an asset failure is logged,
 * while other exceptions pass through.
 */
namespace Muster.App;

/// <summary>A first scene's script for starting without the splash.</summary>
public sealed class LoadScene : Node
{
    const int NextSceneIndex = 2;

    protected override void Start()
    {
        Log.Info("FETCH REMOTE CONFIG");
        try
        {
            World.Scenes.Load(World.Scenes.NameOf(NextSceneIndex));
        }
        catch (Exception failure) when (failure is ArgumentException or AssetException)
        {
            Log.Error("cannot FETCH REMOTE CONFIG");
            Log.Error(failure.Message);
        }
    }
}

namespace Muster.Battle;

public sealed partial class GameController
{
    const int MapWithChineseVariant = 4;

    readonly MapLoadedEvent mapLoadedEvent = new();
    string currentMap = "";
    bool isChangingMap;

    /// <summary>True once the current level's map stands with its squads on it and the camera has arrived.</summary>
    public bool IsMapReady => currentMap.Length > 0 && !isChangingMap && !camera.IsFlyingIn;

    static string LevelMapName => Game.LevelData.MapId is var id && id == MapWithChineseVariant && FirebaseManager.Instance.IsChina
        ? $"Map_{id}_China"
        : $"Map_{id}";

    /// <summary>Replaces the map behind the loading panel, unless the current level is played on the one already there.</summary>
    public IEnumerator<Wait> LoadLevelMap()
    {
        // One load at a time: skipping levels quickly must not unload a map that is still on its way in.
        if (isChangingMap)
            yield return Wait.Until(() => !isChangingMap);
        if (LevelMapName == currentMap)
            yield break;

        isChangingMap = true;
        UIMainManager.Instance.LoadingPanel.Show();
        yield return WaitUtils.Wait0p3Sec;

        if (currentMap.Length == 0)
        {
            OnMapUnloaded();
            yield break;
        }

        Log.Info($"Unload map {currentMap}");
        World.Scenes.Unload(currentMap).Completed += _ => OnMapUnloaded();
    }

    void OnMapUnloaded()
    {
        currentMap = LevelMapName;
        Log.Info($"Load map {currentMap}");
        World.Scenes.LoadAdditive(currentMap).Completed += _ => OnMapLoaded();
        Log.Info("<color=cyan>=>Load map complete!</color>");
    }

    void OnMapLoaded()
    {
        isChangingMap = false;
        UIMainManager.Instance.LoadingPanel.Hide();
        camera.Rest();
        EventManager.Instance.Raise(mapLoadedEvent);
    }
}

namespace Muster.Battle;

public sealed partial class GameController
{
    const int MapWithChineseVariant = 4;
    const int WavesBeforeFlyIn = 5;

    readonly MapLoadedEvent mapLoadedEvent = new();
    string currentMap = "";
    bool isChangingMap;

    /// <summary>True once the current level's map stands with its squads on it and the camera has arrived.</summary>
    public bool IsMapReady => currentMap.Length > 0 && !isChangingMap && !camera.IsFlyingIn;

    static string LevelMapName => Game.LevelData.MapId == MapWithChineseVariant && Remote.IsChina
        ? $"Map_{MapWithChineseVariant}_China"
        : $"Map_{Game.LevelData.MapId}";

    /// <summary>Replaces the map behind the loading panel, unless the current level is played on the one already there.</summary>
    public IEnumerator<Wait> LoadLevelMap()
    {
        // One load at a time: skipping levels quickly must not unload a map that is still on its way in.
        if (isChangingMap)
            yield return Wait.Until(() => !isChangingMap);
        if (LevelMapName == currentMap)
            yield break;

        isChangingMap = true;
        Hub.LoadingPanel.Show();
        SceneryAhead.Start(MapData.Load(LevelMapName));
        yield return WaitUtils.Wait0p3Sec;

        if (currentMap.Length == 0)
        {
            OnMapUnloaded();
            yield break;
        }

        input.EndDrag();
        ClearAlly();
        Log.Info($"Unload map {currentMap}");
        World.Scenes.Unload(currentMap).Completed += _ => OnMapUnloaded();
    }

    /// <summary>Puts the saved squads on the map. Entries beyond its slots stay in the profile.</summary>
    public void SpawnAlly()
    {
        Profile.ExtendSlotInfo(Map.ArmySlots.Length);
        for (int i = 0; i < Map.ArmySlots.Length; i++)
        {
            var (type, level) = Profile.SlotInfoArr[i];
            if (type == SoldierType.None)
                Map.ArmySlots[i].RemoveSoldierGroup();
            else
                SpawnEnemyGroup(i, type, Profile.GetShownUnit(type), level);
        }
    }

    /// <summary>Puts one of the player's squads on a slot. Recording it in the profile is the caller's business.</summary>
    public void SpawnEnemyGroup(int slotIndex, SoldierType type, SoliderUnitType unitType, int soldierLevel)
    {
        var row = Game.SoldierDatas.GetRow(type, unitType, soldierLevel, out int referenceLevel);
        Map.ArmySlots[slotIndex].SetInfo(type, unitType, row, referenceLevel);
    }

    public void ClearAlly() => Map.ClearAllSlot();

    void OnMapUnloaded()
    {
        Hub.BgChangeScene.Enabled = true;
        Hub.SetDefaultBgChangeScene();
        currentMap = LevelMapName;
        Log.Info($"Load map {currentMap}");
        World.Scenes.LoadAdditive(currentMap).Completed += _ => OnMapLoaded();
        Log.Info("<color=cyan>=>Load map complete!</color>");
    }

    void OnMapLoaded()
    {
        isChangingMap = false;
        Hub.LoadingPanel.Hide();
        Hub.BgChangeScene.Enabled = false;
        camera.Rest();
        Map.SetSlotInfo();
        SpawnAlly();
        StartRoutine(IeSetSlotCount());
        if (!Hub.GameOverUiPanel.IsLevelUp)
            Hub.CheckShowUpgradeSolierAndTradeSolider();
        ChangeScene();
    }

    static IEnumerator<Wait> IeSetSlotCount()
    {
        yield return WaitUtils.WaitForFrame;
        HomePanel.SetSlotCount();
    }

    /// <summary>Announces the new map and, for a player who is past the first waves, flies the camera into it.</summary>
    public void ChangeScene()
    {
        EventManager.Instance.Raise(mapLoadedEvent);

        // What queued while the map loaded would otherwise wait unseen: a new day's offer or a kind that a wave claimed at
        // the start has unlocked, or a won level's popups. The flight into the map serves it as it turns.
        if (!Hub.GameOverUiPanel.IsLevelUp || Profile.WaveCount < WavesBeforeFlyIn)
        {
            Hub.GetQueueWhenFree();
            return;
        }

        HomePanel.Hide(instant: true);
        Hub.BgChangeSceneFace();
        camera.FlyIn(onTurned: () =>
        {
            HomePanel.Show();
            Hub.GetQueue();
        });
    }
}

namespace Muster.Battle;

/// <summary>Runs the battle: loads the level's map, starts fights, sends the waves in and decides how they end.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    const int WavesPerMilestone = 5;

    readonly BattleCamera camera = new();
    readonly InputController input;

    public GameController() => Add([camera, input = new InputController(camera)]);

    public GameState State { get; set; }

    /// <summary>The living enemies of the running wave.</summary>
    public List<Soldier> waveEnemyList { get; } = new(100);

    /// <summary>The gold taken in the running wave.</summary>
    public int CollectedGold { get; set; }

    /// <summary>The running wave's attack bonus from the lucky bar, in percent.</summary>
    public float LuckyAttackPercent { get; set; }

    /// <summary>Whether a card can still be had for a video: once between any two fights.</summary>
    public bool IsWatchVideoUnlockCard { get; set; } = true;

    /// <summary>Videos turned down since the last upgrade offer.</summary>
    public int RewardSkipCount { get; set; }

    /// <summary>Videos turned down since the last trade offer.</summary>
    public int TradeRewardSkipCount { get; set; }

    /// <summary>The enemies of the running wave that are alive or still to come.</summary>
    public int RemainEnemyCount { get; private set; }

    /// <summary>The current wave's place in its level, from 0.</summary>
    public int WaveIndex
    {
        get => Profile.WaveIndex;
        set => Profile.WaveIndex = value;
    }

    /// <summary>Whether a finger is carrying a squad.</summary>
    public bool IsDragging => input.IsDragging;

    static MapController Map => MapController.Instance;

    WaveData Wave => Game.LevelData.WaveList[WaveIndex];

    /// <summary>Starts the fight against the current wave.</summary>
    public void StartGame()
    {
        input.EndDrag();
        SoldierPlacer.Instance.Hurry();
        CollectedGold = 0;
        IsWatchVideoUnlockCard = true;
        var luckyType = StopLuckyBar();
        Hub.TextUIPanel.SetTextAnim(luckyType);
        LuckyAttackPercent = Config.GetAttackLuckyPercent(luckyType);
        Map.TreasureTarget.Active = true;
        RemainEnemyCount = CalculateEnemyCount();
        HomePanel.SetEnemyNumber(RemainEnemyCount);
        HomePanel.SetAllySolliderNumber(CalculateAllyCount());
        Game.Pooler.PrepareHits();
        camera.ZoomForFight();
        State = GameState.InBattle;
        HomePanel.SetTimeWaveProgressInit();
        spawnEnemyCoroutine = StartRoutine(IeSpawnSoliderGroup());
        Map.StartWave();
        ReportFightStart(luckyType);
    }

    /// <summary>How many enemies the current wave brings. An index past the level's end becomes its last wave.</summary>
    public int CalculateEnemyCount()
    {
        int waveCount = Game.LevelData.WaveList.Count;
        if (WaveIndex >= waveCount)
        {
            Log.Error($"WaveIndex = {WaveIndex} : curLevel waveCount = {waveCount}");
            WaveIndex = waveCount - 1;
        }

        return Wave.waveType == WaveType.Normal ? Wave.enemyList.Sum(UnitCountOf) : Wave.bossEnemyList.Count;
    }

    /// <summary>The soldiers of all squads at full strength.</summary>
    public int CalculateAllyCount() => Map.ArmySlots.Sum(slot => slot.soldierLevelData?.unitCount ?? 0);

    /// <summary>Brings the lucky bar back; its needle swings on from where it was stopped.</summary>
    public void SetActiveLuckyPoint()
    {
        HomePanel.LuckyBar.Active = true;
        HomePanel.LuckyBar.LuckyArrow.IsStop = false;
    }

    protected override void Start() => StartRoutine(LoadLevelMap());

    static IEnumerator<Wait> IeSetDisiableLuckyPoint()
    {
        HomePanel.LuckyBar.Active = false;
        yield return Wait.Frame;
    }

    LuckyType StopLuckyBar()
    {
        var arrow = HomePanel.LuckyBar.LuckyArrow;
        arrow.IsStop = true;
        arrow.SetLuckyType();
        StartRoutine(IeSetDisiableLuckyPoint());
        return arrow.LuckyType;
    }

    static void ReportFightStart(LuckyType luckyType)
    {
        int waveCount = Profile.WaveCount;
        Log.Info($"StartGame WaveCount = {waveCount}");
        if (waveCount % WavesPerMilestone == 0)
            TrackingManager.TrackEvent($"{TrackingEvent.Play_Level}_{waveCount}");

        TrackingManager.TrackEvent(
            TrackingEvent.Play_Level,
            TrackingParameter.Level, $"{Profile.GameLevel}",
            TrackingParameter.Wave, $"{waveCount}",
            TrackingParameter.LuckyPoint, $"{luckyType}");
    }
}

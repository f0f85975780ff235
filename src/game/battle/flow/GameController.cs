namespace Muster.Battle;

/// <summary>Runs the battle: loads the level's map, starts fights, sends the waves in and decides how they end.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    readonly BattleCamera camera = new();

    public GameController() => Add(camera);

    public GameState State { get; set; }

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

    /// <summary>The current wave's place in its level, from 0.</summary>
    public int WaveIndex
    {
        get => Profile.WaveIndex;
        set => Profile.WaveIndex = value;
    }

    static GameManager Game => GameManager.Instance;
    static PlayerProfile Profile => Game.PlayerProfile;

    protected override void Start() => StartRoutine(LoadLevelMap());
}

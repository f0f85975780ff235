namespace Muster.Playtest;

/// <summary>One player's way through the game: again and again, the most pressing habit with something to do does it.</summary>
/// <param name="player">Who plays.</param>
/// <param name="patience">The lost attempts at one wave after which it counts as a dead end.</param>
sealed class Campaign(Player player, int patience)
{
    const float GlanceSeconds = 0.1f;
    const int LongestAttemptSeconds = 900;
    const int MostActsPerAttempt = 1000;
    const int ActsRemembered = 12;

    readonly List<Habit> habits = Habit.All();
    readonly List<string> acts = [];

    public int WavesWon { get; private set; }

    public int WorstAttempts { get; private set; }

    public double GameSeconds => player.Seconds;

    TestGame Game => player.Game;

    /// <summary>Prepares and fights until the current wave is won.</summary>
    public WaveReport WinWave()
    {
        int level = Game.Profile.GameLevel;
        var type = GameManager.Instance.LevelData.WaveList[Game.Profile.WaveIndex].waveType;
        for (int attempts = 1; attempts <= patience; attempts++)
        {
            WorstAttempts = Math.Max(WorstAttempts, attempts);
            var fight = new FightLog(Game);
            Game.Stepped += fight.Observe;
            bool won = Attempt();
            Game.Stepped -= fight.Observe;
            if (!won)
                continue;

            WavesWon++;
            Game.RunUntil(() => Game.Battle.IsMapReady);
            return new WaveReport(level, type, attempts, fight, player);
        }

        throw new PlayFailure($"Dead end: the wave was lost {patience} times.");
    }

    /// <summary>Finds the way from wherever the player is to the home screen, sitting out a fight that is running.</summary>
    public void GoHome()
    {
        acts.Clear();
        double end = player.Seconds + LongestAttemptSeconds;
        while (!player.IsAtHome)
            Act(end, onlyToGetHome: true);
    }

    /// <summary>Plays sensibly for a while.</summary>
    public void PlayFor(double seconds)
    {
        acts.Clear();
        for (double end = player.Seconds + seconds; player.Seconds < end;)
            Act(end);
    }

    /// <summary>What the player last did and now sees, to explain a failure.</summary>
    public string Situation() =>
        $"Last habits: {string.Join(", ", acts.TakeLast(ActsRemembered))}\nThe screen reads: {string.Join(" | ", Game.Texts())}";

    bool Attempt()
    {
        acts.Clear();
        double end = player.Seconds + LongestAttemptSeconds;
        while (!Game.Result.IsVisible)
            Act(end);

        bool won = Game.Result.IsWin;
        int goldBefore = Game.Profile.Gold;
        while (Game.Result.IsOnScreen)
            Act(end);

        Invariants.CheckPayout(Game, goldBefore, wavesWon: WavesWon + (won ? 1 : 0));
        return won;
    }

    void Act(double end, bool onlyToGetHome = false)
    {
        if (player.Seconds > end || acts.Count > MostActsPerAttempt)
            throw new PlayFailure("Dead end: the player gets no further.");

        Invariants.Check(player);
        if (habits.Find(habit => (habit.LeadsHome || !onlyToGetHome) && habit.TryAct(player)) is { } acted)
            acts.Add(acted.GetType().Name);
        player.Watch(GlanceSeconds);
    }
}

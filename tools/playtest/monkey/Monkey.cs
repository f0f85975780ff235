namespace Muster.Playtest;

/// <summary>A player without a plan: one random move after another, with the rules checked in between.</summary>
sealed partial class Monkey
{
    const int MovesRemembered = 25;
    const int MostTriesAtFight = 3;

    /// <summary>Most of a fight is sat out, or Retry, which is all there is to tap, would end every one of them.</summary>
    const float PatientShare = 0.93f;

    /// <summary>How many times likelier, or less likely, a sitting may make a move.</summary>
    const float Obsession = 8;

    readonly TestGame game;
    readonly Scenario scenario;
    readonly RandomGenerator random;
    readonly Tally tally;
    readonly Player player;
    readonly Campaign campaign;
    readonly Referee referee;
    readonly (float Weight, Action Make)[] moves;
    readonly List<string> diary = [];

    public Monkey(TestGame game, Scenario scenario, Tally tally)
    {
        (this.game, this.scenario, random, this.tally) = (game, scenario, scenario.Random, tally);
        player = new Player(game, new Tastes(random.OneOf(Videos.None, Videos.All)), random.Range(0, int.MaxValue));
        campaign = new Campaign(player, patience: 1);
        referee = new Referee(player, tally);
        game.Stepped += StopAtExit;
        moves =
        [
            (50, TapButton),
            (8, HammerButton),
            (4, TapTwoAtOnce),
            (8, TapAndPounce),
            (3, RushToFight),
            (3, HoldButton),
            (5, TapAnywhere),
            (4, ScrollToButton),
            (3, Swipe),
            (8, DragSquad),
            (3, PressBack),
            (1.5f, Minimise),
            (0.7f, JumpClock),
            (1, ChangeAdverts),
            (0.5f, ChangeFrameRate),
            (1.5f, Idle),
            (1, PlaySensibly),
            (2, GoAndFight),
            (0.4f, Restart),
            (0.4f, Kill),
            (0.1f, InterruptLaunch),
            (scenario.IsDamaged ? 1.5f : 0.3f, TamperWithSave),
            (scenario.IsMixed ? 0.3f : 0, ChangeRemote),
        ];

        // Each sitting has obsessions of its own, which pile up what an even hand would seldom bring together.
        foreach (ref var move in moves.AsSpan())
            move.Weight *= random.Magnitude(1 / Obsession, Obsession);
    }

    /// <summary>Prints every move as it is made.</summary>
    public bool Traces { get; init; }

    public void Play(TimeSpan time)
    {
        ChangeFrameRate();
        AwaitFirstLaunch();
        while (game.SecondsPlayed < time.TotalSeconds)
            TakeTurn(Move);

        TakeTurn(GoAndFight);
        Restart();
    }

    /// <summary>What the monkey last did and now sees, to explain a failure.</summary>
    public string Situation() => $"{string.Join('\n', diary.TakeLast(MovesRemembered))}\n{campaign.Situation()}";

    void TakeTurn(Action move)
    {
        try
        {
            move();
            game.Run(random.Magnitude(0.02f, 1.5f));
        }
        catch (GameExited)
        {
            Restart();
        }

        Invariants.Check(player);
        Proofreader.Check(game);
        foreach (var panel in game.Shown<BaseUI>())
            tally.CountOpened(panel);
    }

    void StopAtExit()
    {
        if (game.World.HasQuit)
            throw new GameExited();
    }

    void Move()
    {
        if (game.Battle.State == GameState.InBattle && player.Popup is null && random.Chance(PatientShare))
            game.TryRunUntil(() => game.Battle.State != GameState.InBattle, seconds: 3);
        else if (game.PendingVideo != null && random.Chance(0.6f))
            game.TryRunUntil(() => game.PendingVideo is null, seconds: 5);
        else if (game.Tutorial.IsVisible && random.Chance(0.3f))
            FollowHand();
        else
            random.Weighted(moves, move => move.Weight).Make();
    }

    void Note(string move)
    {
        diary.Add($"{game.SecondsPlayed,8:0.00} {move}");
        if (Traces)
            Console.WriteLine(diary[^1]);
    }

    void Idle()
    {
        Note("idles");
        game.Run(random.Magnitude(2, 20));
    }

    void FollowHand()
    {
        Note("follows the guide");
        campaign.PlayFor(0.1);
    }

    void PlaySensibly()
    {
        Note("plays sensibly");
        campaign.PlayFor(random.Magnitude(2, 30));
    }

    /// <summary>Wherever the monkey has got itself, a sensible player finds the way to the next fight.</summary>
    void GoAndFight()
    {
        Note("goes home to fight");

        // A popup or the guide may step in just as the finger comes down.
        for (int tries = 0; game.Battle.State != GameState.InBattle || tries == 0; tries++)
        {
            Invariants.Require(tries < MostTriesAtFight, "Fight starts a fight");
            campaign.GoHome();
            Invariants.Check(player);
            Proofreader.CheckCounters(player);
            player.TryTap(player.Home.FightButton);
        }
    }

    /// <summary>Cuts a move short: the monkey has found a button that ends the game.</summary>
    sealed class GameExited : Exception;
}

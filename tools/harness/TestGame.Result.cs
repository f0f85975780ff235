namespace Muster.Harness;

public sealed partial class TestGame
{
    const float ResultSeconds = 60;

    public GameOverUIPanel Result => UIMainManager.Instance.GameOverUiPanel;

    /// <summary>Fights the current wave by touch and comes back to the home screen. True when the wave was won.</summary>
    /// <param name="video">Watches the result panel's video in place of passing it up.</param>
    public bool PlayWave(bool video = false)
    {
        bool won = FightToResult().IsWin;
        LeaveResult(video);
        return won;
    }

    /// <summary>Plays a fight that is under way to its end, and comes back to the home screen.</summary>
    public void FinishWave()
    {
        FinishFight();
        WaitFor<GameOverUIPanel>();
        LeaveResult();
    }

    /// <summary>Taps Fight and plays until the result panel has opened.</summary>
    public GameOverUIPanel FightToResult()
    {
        Tap("T_Fight");
        RunUntil(() => Battle.State == GameState.InBattle, 1, "the fight to start");
        FinishFight();
        return WaitFor<GameOverUIPanel>();
    }

    /// <summary>
    /// Takes what the result panel gives for free and leaves it, then waits for the gold and for a new level's map. Popups that
    /// follow stay open. Where a video is the only way on, it is watched.
    /// </summary>
    public void LeaveResult(bool video = false)
    {
        for (double end = Time.Elapsed + ResultSeconds; Result.IsVisible; Step())
        {
            if (Time.Elapsed > end)
                throw new PlayFailure($"The result panel cannot be left. It reads: {string.Join(" | ", Texts(Result))}");
            if (ResultChoice(video) is { } choice)
                Tap(choice);
            if (PendingVideo != null)
                WatchVideo();
        }

        RunUntil(() => !Result.IsOnScreen && Battle.IsMapReady);
        Settle();
    }

    /// <summary>The result panel's button to tap now; null while the one that is wanted has not come yet.</summary>
    public Button? ResultChoice(bool video)
    {
        var offer = Array.Find([Result.WatchVideoGo, Result.WatchVideoGo2], CanTap);
        if (offer != null && !Shows(Icons.Video, offer))
            return offer;

        var next = ButtonsWith(Result.IsWin ? "T_Next" : "T_Retry", Result).Find(CanTap);
        if (Profile.WaveCount < 2)
            return next ?? (RewardedVideo.IsReady(AdType.Unnamed) ? offer : null);

        string[] placements = [AdType.Unnamed, Result.IsWin ? AdType.V_SuccDouble : AdType.V_FailDouble];
        bool isOfferComing = Result.WatchVideoGo2.Active && placements.All(RewardedVideo.IsReady);
        return video && isOfferComing ? offer : next;
    }
}

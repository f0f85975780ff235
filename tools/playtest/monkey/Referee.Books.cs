using static Muster.Playtest.Invariants;

namespace Muster.Playtest;

// What is paid, and what must not be.
sealed partial class Referee
{
    readonly List<SlotInfo> army = [];
    StandInDialog? dialog;
    Holdings ownedBefore;
    int goldBefore;
    int wavesWon;
    bool resultWasOnScreen;

    void OpenBooks()
    {
        (dialog, resultWasOnScreen, wavesWon) = (null, false, Game.Profile.WaveCount);
        army.Clear();
        var profile = Game.Profile;
        var clerk = new AfterTouches(() => (ownedBefore, goldBefore) = (Holdings.Of(profile), profile.Gold));
        Game.World.Scenes.Persistent.Add(clerk);
    }

    /// <summary>A wave is counted and paid exactly once, as its panel closes.</summary>
    void CheckResult()
    {
        var result = Game.Result;
        if (resultWasOnScreen && !result.IsOnScreen)
        {
            wavesWon = Saturating.Add(wavesWon, result.IsWin ? 1 : 0);
            CheckPayout(Game, goldBefore, wavesWon);
            tally.CountWave(result.IsWin);
        }

        Require(result.IsOnScreen || Game.Profile.WaveCount == wavesWon);
        Require(!result.IsVisible || player.Popup == result);
        resultWasOnScreen = result.IsOnScreen;
    }

    /// <summary>A skipped video and a cancelled purchase pay nothing; a purchase that is made is saved.</summary>
    void CheckDialog()
    {
        var owned = Holdings.Of(Game.Profile);
        if (dialog is { IsOnScreen: false, IsAccepted: false })
            Require(owned == ownedBefore, $"a declined {dialog} turned {ownedBefore} into {owned}");
        if (dialog is { IsOnScreen: false, IsAccepted: true, Title.Key: "T_TestStoreTitle" })
            Require(Holdings.OnDisk(Game) == owned, $"a purchase saved {owned} as {Holdings.OnDisk(Game)}");
        dialog = Game.StandIns.Dialog;
    }

    /// <summary>Merging keeps the army's worth, and only a sale or a trade may lower it.</summary>
    void CheckArmy()
    {
        SlotInfo[] now = [.. Game.Profile.SlotInfoArr.Take(MapData.SlotCount), .. Game.Profile.WaitingSoldiers.ForRoom];
        if (army.SequenceEqual(now))
            return;

        Require(Worth(now) >= Worth(army) || player.Popup is SquadOfferPanel, "no soldier is lost");
        army.Clear();
        army.AddRange(now);
    }

    static BigInteger Worth(IEnumerable<SlotInfo> squads) =>
        squads.Where(squad => !squad.IsEmpty).Aggregate(BigInteger.Zero, (sum, squad) => sum + (BigInteger.One << squad.Level));

    /// <summary>Looks at a frame once its touches have had their effect, and before its animations end.</summary>
    sealed class AfterTouches(Action look) : Node
    {
        protected override void Update() => look();
    }
}

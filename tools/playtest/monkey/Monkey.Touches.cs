namespace Muster.Playtest;

// What the monkey does with its finger.
sealed partial class Monkey
{
    const int MostTapsInARush = 6;

    readonly Dictionary<Button, int> timesTapped = [];

    Vector2 Anywhere => Canvas.Current.Size * new Vector2(random.Value, random.Value);

    /// <summary>One that a finger can reach, and rather one that has seldom been tried.</summary>
    Button? ChooseButton()
    {
        var reachable = game.Shown<Button>().FindAll(button => Canvas.Current.ButtonAt(button.Center) == button);
        if (reachable.Count == 0)
            return null;

        var chosen = random.Weighted(reachable, button => 1f / (1 + timesTapped.GetValueOrDefault(button)));
        timesTapped[chosen] = timesTapped.GetValueOrDefault(chosen) + 1;
        return chosen;
    }

    void Tap(Button button, int times = 1)
    {
        Note($"taps {game.Describe(button)}{(times > 1 ? $" {times} times" : "")}");
        var point = button.Center;
        using var meter = new GiftMeter(game, button);
        for (int tap = 0; tap < times; tap++)
        {
            game.Run(tap == 0 ? 0 : random.Range(0, 0.2f));
            meter.Reset();
            Touch(point);
        }
    }

    void Touch(Vector2 point)
    {
        tally.Taps++;
        if (random.OneOf(true, false))
            game.TapInOneFrame(point);
        else
            game.TapAt(point);
    }

    void TapButton()
    {
        if (ChooseButton() is { } button)
            Tap(button);
    }

    void HammerButton()
    {
        if (ChooseButton() is { } button)
            Tap(button, times: random.OneOf(2, 2, 2, 3, 8));
    }

    /// <summary>Taps, and taps again in the very frame in which the popup changes: the gap between two panels.</summary>
    void TapAndPounce()
    {
        TapButton();
        var before = player.Popup;
        game.TryRunUntil(() => player.Popup != before, seconds: 4);
        if (game.CanTap(player.Home.FightButton) && random.OneOf(true, false))
            Tap(player.Home.FightButton);
        else
            TapButton();
    }

    /// <summary>Taps its way out of whatever is open, and starts the fight in the first frame that lets it.</summary>
    void RushToFight()
    {
        var fight = player.Home.FightButton;
        for (int taps = 0; taps < MostTapsInARush && game.Battle.State != GameState.InBattle; taps++)
        {
            TapButton();
            if (game.TryRunUntil(() => game.CanTap(fight), seconds: 0.6f))
                Tap(fight);
        }
    }

    void HoldButton()
    {
        if (ChooseButton() is not { } button)
            return;

        Note($"holds {game.Describe(button)}");
        var point = button.Center;
        game.FingerDown(point);
        Meanwhile();
        game.FingerUp(point);
    }

    void TapAnywhere()
    {
        var point = Anywhere;
        Note($"taps at {point}{(Canvas.Current.ButtonAt(point) is { } button ? $" on {game.Describe(button)}" : "")}");
        Touch(point);
    }

    /// <summary>Two taps that reach the game in the same frame, before anything has had time to cover a button.</summary>
    void TapTwoAtOnce()
    {
        if (ChooseButton() is not { } first || random.OneOf(first, ChooseButton()) is not { } second)
            return;

        Note($"taps {game.Describe(first)} and at once {game.Describe(second)}");
        using var meter = new GiftMeter(game, first);
        game.TapInOneFrame(first.Center, second.Center);
        tally.Taps += 2;
    }

    void ScrollToButton()
    {
        if (player.Popup is not { } popup || game.Shown<Button>(popup) is not { Count: > 0 } buttons)
            return;

        var button = random.Pick(buttons);
        Note("scrolls");
        game.ScrollTo(button);
        if (game.CanTap(button))
            Tap(button);
    }

    void Swipe()
    {
        var (from, to) = (Anywhere, Anywhere);
        Note($"swipes from {from} to {to}");
        game.FingerDown(from);
        game.FingerMove(to);
        game.FingerUp(to);
    }

    /// <summary>Onto its equal if it has one, or to any slot, whatever is in the way.</summary>
    void DragSquad()
    {
        if (!game.Battle.IsMapReady || player.Squads.ToList() is not { Count: > 0 } squads)
            return;

        var from = random.Pick(squads);
        var twin = squads.Find(other => other != from && other.IsContainSameSoldier(from));
        var to = random.OneOf(twin, twin, null) ?? random.Pick(game.Map.ArmySlots);
        Note($"drags {from} to {to}");
        game.FingerDown(game.SlotPoint(from.slotIndex));
        game.Run(random.Range(0, 0.4f));
        game.FingerMove(to.IsDestroyed ? Anywhere : game.SlotPoint(to.slotIndex));
        if (random.Chance(0.3f))
            Meanwhile();
        game.FingerUp(Input.PointerPosition);
    }

    void PressBack()
    {
        Note("presses back");
        game.Press(Key.Escape);
    }

    /// <summary>What may happen while the finger is down.</summary>
    void Meanwhile() => random.OneOf(PressBack, Minimise, ChangeAdverts, () => game.Run(random.Range(0, 3f)))();
}

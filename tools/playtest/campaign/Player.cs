namespace Muster.Playtest;

/// <summary>The campaign's player: their tastes, and what they make of the screen.</summary>
sealed class Player(TestGame game, Tastes tastes, int seed)
{
    /// <summary>Some offers follow the closing of another popup by about a second.</summary>
    const double BreathSeconds = 1.5;
    const int WavesPerVideoMood = 3;

    double lastPopupAt;

    public TestGame Game { get; } = game;

    public bool WatchesVideos =>
        tastes.Videos == Videos.All || (tastes.Videos == Videos.Some && Game.Profile.WaveCount % WavesPerVideoMood == 0);

    public bool Spends => tastes.Spending != Spending.Nothing;

    /// <summary>Whether they close and reopen the game now and then.</summary>
    public bool TakesBreaks { get; init; } = true;

    /// <summary>Apart from the game's own, so that a change of habits does not shift the game's draws.</summary>
    public RandomGenerator Random { get; } = new(seed);

    /// <summary>The time played, over all sittings and without the breaks between them.</summary>
    public double Seconds => Game.SecondsPlayed;

    public MainUIPanel Home => UIMainManager.Instance.MainUIPanel;

    /// <summary>The popup or page in front, also while it opens or closes.</summary>
    public UIElement? Popup => UIMainManager.Instance.Canvas.Popups.OfType<UIElement>().LastOrDefault(popup => popup.IsOnScreen);

    /// <summary>Between waves, a breath after the last popup, with every squad on its slot.</summary>
    public bool IsAtHome =>
        Game.Battle is { State: GameState.PreBattle, IsMapReady: true }
        && Home is { IsPreBattleLayout: true, IsAnimating: false, BtnGroupBar.IsAnimating: false }
        && Popup is null
        && !Game.Profile.WaitingSoldiers.HasOffer
        && Seconds > lastPopupAt + BreathSeconds
        && Game.CanTap(Home.FightButton)
        && Game.Map.ArmySlots.All(slot => slot.IsEmpty() == Game.Profile.SlotInfoArr[slot.slotIndex].IsEmpty);

    public IEnumerable<MapSlot> Squads => Game.Map.ArmySlots.Where(slot => !slot.IsEmpty());

    /// <summary>Lets a moment pass between two acts.</summary>
    public void Watch(float seconds)
    {
        Game.Run(seconds);
        if (Popup != null)
            lastPopupAt = Seconds;
    }

    /// <summary>Closes the game, and opens it again after the player's usual break.</summary>
    public void TakeBreak() => Game.Restart(tastes.Break);

    /// <summary>Drags a squad to another slot, and lets go if a popup comes between.</summary>
    public void Drag(MapSlot from, MapSlot to)
    {
        try
        {
            Game.Drag(from.slotIndex, to.slotIndex);
        }
        catch (PlayFailure failure) when (failure.InnerException is null && Popup != null)
        {
            Game.Drop();
        }
    }

    /// <summary>Taps a widget if a finger can reach it.</summary>
    public bool TryTap(Widget? widget)
    {
        if (widget is null || !Game.CanTap(widget))
            return false;

        Game.Tap(widget);
        return true;
    }

    /// <summary>Taps the first button within reach that bears a key, a text or a sprite.</summary>
    public bool TryTap(string textOrSprite, Node? within = null) =>
        TryTap(Game.ButtonsWith(textOrSprite, within).Find(Game.CanTap));
}

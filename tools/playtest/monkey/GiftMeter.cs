namespace Muster.Playtest;

/// <summary>Watches a button through a burst of taps, of which only one may bring something for nothing.</summary>
sealed class GiftMeter : IDisposable
{
    readonly TestGame game;
    readonly Button button;
    Holdings before;
    int gifts;

    public GiftMeter(TestGame game, Button button)
    {
        (this.game, this.button) = (game, button);
        button.Clicked += OnClicked;
        Reset();
    }

    /// <summary>Leaves out of account what has arrived since the last tap.</summary>
    public void Reset() => before = Holdings.Of(game.Profile);

    public void Dispose() => button.Clicked -= OnClicked;

    void OnClicked()
    {
        var now = Holdings.Of(game.Profile);
        bool isPaidFor = now.Gold < before.Gold || now.Gems < before.Gems || now.Squads < before.Squads;
        if (now != before && !isPaidFor)
            Invariants.Require(++gifts == 1, $"{game.Describe(button)} pays once");
        before = now;
    }
}

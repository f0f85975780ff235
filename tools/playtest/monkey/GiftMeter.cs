namespace Muster.Playtest;

/// <summary>Watches a button through a burst of taps, of which only one may bring something for nothing.</summary>
sealed class GiftMeter : IDisposable
{
    readonly TestGame game;
    readonly Button button;
    Holdings before;
    SoliderSecretShop? offer;
    int gifts;

    public GiftMeter(TestGame game, Button button)
    {
        (this.game, this.button) = (game, button);
        button.Clicked += OnClicked;
        Reset();
    }

    /// <summary>Leaves out of account what has arrived since the last tap.</summary>
    public void Reset()
    {
        before = Holdings.Of(game.Profile);

        // The merchant may restock between two taps, and in the editor his new offer takes no video either.
        var onShow = button.FindInParents<SecretItem>()?.SoliderInfo;
        if (!ReferenceEquals(onShow, offer))
            (offer, gifts) = (onShow, 0);
    }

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

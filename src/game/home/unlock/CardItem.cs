namespace Muster.Home;

/// <summary>One place in the unlock carousel: an unlocked kind's card, or a covered one for a kind still to come.</summary>
public sealed class CardItem : Widget
{
    const float RevealDelay = 1.333f;
    const float BackSeconds = 0.2f;
    const float CardScale = 1.45f;

    readonly SoldierCard card;
    readonly Widget recieveGo;
    readonly Widget shadownGo;
    readonly Widget fxCardSelected;

    public CardItem() => this.With(
        fxCardSelected = new Sparkles(760, 980, count: 16).Inactive(),
        shadownGo = new Image("ui/shadow").Sized(620, 90).At(Anchor.Bottom, 0, -70),
        card = new SoldierCard(rarity: Rarity.Legendary).Scaled(CardScale),
        recieveGo = new Image("icons/arrow_down").Sized(104).At(Anchor.Top, 0, 106));

    /// <summary>The card's face.</summary>
    public Widget BarSolider => card.Face;

    public void SetInfo(int index, bool isSelected)
    {
        StopReveal();
        var kinds = Game.RandomSoliderData.SoliderUnlockList;
        bool isUnlocked = index < kinds.Count;
        BarSolider.Active = isUnlocked;
        card.Back.Active = !isUnlocked;
        recieveGo.Active = shadownGo.Active = isSelected;
        fxCardSelected.Active = false;
        card.SetRarity(isSelected ? Rarity.Legendary : Rarity.Common);
        if (isUnlocked)
            card.SetPlainSoldier(kinds[index]);
    }

    /// <summary>Covers the card, and after a moment of suspense turns it over. One without a face stays covered.</summary>
    public void SetSelected()
    {
        StopReveal();
        card.Back.Active = true;
        if (BarSolider.Active)
            After(Wait.Seconds(RevealDelay), Reveal);
    }

    public void OpenCardTest() => SetSelected();

    void Reveal() => card.Flip(revealAt: BackSeconds).OnComplete(() => fxCardSelected.Active = true);

    void StopReveal()
    {
        StopAllRoutines();
        card.KillTweens();
        card.LocalEulerAngles = Vector3.Zero;
    }
}

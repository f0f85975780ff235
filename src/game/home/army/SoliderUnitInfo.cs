namespace Muster.Home;

/// <summary>A row of the army panel: the four variants of one soldier kind.</summary>
public sealed class SoliderUnitInfo : Widget
{
    readonly List<SoliderCardUnitInfo> cards = [];
    readonly Ribbon title;
    readonly Row parent;

    public SoliderUnitInfo(SoldierType soldierType)
    {
        SoldierType = soldierType;
        this.Sized(TalentV2Panel.RowWidth, 800).With(
            new Image("ui/tile").Stretch(0, 50, 0, 0),
            title = new Ribbon("", Tone.Blue, width: 720).Scaled(0.8f).At(0, 340),
            parent = new Row(gap: 12).At(Anchor.Bottom, 0, 36));
        parent.Add(Enum.GetValues<SoliderUnitType>().Select(_ => new SoliderCardUnitInfo()));
        AddCard();
    }

    public SoldierType SoldierType { get; }

    /// <summary>One for each variant, in their order.</summary>
    public IReadOnlyList<SoliderCardUnitInfo> SoliderCardUnitInfos => cards;

    public void SetInfo()
    {
        title.Title.Key = Game.TextCollection.soliderUnit2Title[SoldierType];
        foreach (var card in cards)
            card.SetInfo();
    }

    /// <summary>Tells each card its kind and variant.</summary>
    public void SetSoliderType()
    {
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].SetSoliderType(SoldierType);
            cards[i].SetSoliderUnitType(i);
        }
    }

    /// <summary>Takes the cards from the layout.</summary>
    public void AddCard()
    {
        cards.Clear();
        cards.AddRange(parent.Children.ToArray().OfType<SoliderCardUnitInfo>());
    }
}

namespace Muster.Home;

/// <summary>One star level on sale: a mystery soldier, in a frame that grows finer with the level.</summary>
public sealed class CardBuyArmy2Info : Card
{
    readonly LevelBadge stars;
    readonly Label rank;

    public CardBuyArmy2Info() : base(400, 580) => Face.With(
        new Image("cards/mystery").Sized(340).At(0, 10),
        stars = new LevelBadge(330).At(Anchor.Top, 0, -34),
        rank = new Label("", 60).Within(340).At(Anchor.Bottom, 0, 48));

    public CardInfo? CardInfo { get; private set; }

    public static Rarity RarityOf(int level) => level switch
    {
        <= 1 => Rarity.Common,
        2 or 3 => Rarity.Rare,
        4 => Rarity.Epic,
        _ => Rarity.Legendary,
    };

    /// <summary>The text key of the name of a star level.</summary>
    public static string RankKey(int level) => $"T_HireRank{level}";

    public void SetInfo(int index)
    {
        CardInfo = Hub.BuyArmy2Panel.CardInfoList[index];
        stars.ShowStars(CardInfo.Level);
        rank.Key = RankKey(CardInfo.Level);
        SetRarity(RarityOf(CardInfo.Level));
    }
}

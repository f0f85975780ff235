namespace Muster.Playtest;

/// <summary>Buys a soldier whenever there is room and gold for one, or a video that stands in for the gold.</summary>
sealed class BuySoldiers() : Habit(Urgency.Spending)
{
    protected override bool Act(Player player, TestGame game) => player.Home.buyArmyBtnType switch
    {
        BuyArmyButtonType.BuyArmyCoin => player.TryTap(player.Home.BuyArmyButGo),
        BuyArmyButtonType.BuyVideo => player.WatchesVideos && player.TryTap(player.Home.BuyArmyButGo),
        _ => false,
    };
}

namespace Muster.Playtest;

/// <summary>Buys a slot once the army has no room left.</summary>
sealed class BuySlots() : Habit(Urgency.Spending)
{
    protected override bool Act(Player player, TestGame game) =>
        game.Profile is { HasRoom: false, OwnsEverySlot: false }
        && game.Profile.CanPayGold(game.Profile.NextSlotPrice)
        && player.TryTap(player.Home.BuySlotButGo);
}

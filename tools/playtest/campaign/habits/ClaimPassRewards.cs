namespace Muster.Playtest;

/// <summary>Opens the battle pass when it has a reward that can be taken now, and takes it.</summary>
sealed class ClaimPassRewards() : Habit(Urgency.Answer)
{
    protected override bool Act(Player player, TestGame game)
    {
        var panel = UIMainManager.Instance.BattleChestPanel;
        var reward = panel.BattleChestItemList
            .SelectMany(tier => new[] { tier.BattleChestRewardNormalInfo, tier.BattleChestRewardPremiumInfo })
            .FirstOrDefault(cell => cell.CanClaim && (!cell.HoldsSoldier || game.Profile.HasRoom));
        if (reward is null)
            return false;

        return player.Popup == panel ? player.TryTap(reward) : player.IsAtHome && player.TryTap(player.Home.BattleChest.Bar);
    }
}

namespace Muster.Playtest;

/// <summary>Opens the hiring panel, where it has replaced the card draw, when there is room and gold for a soldier.</summary>
sealed class OpenHiring() : Habit(Urgency.Spending)
{
    protected override bool Act(Player player, TestGame game) =>
        HireSoldiers.BestAffordable(game.Profile) >= 0 && player.TryTap(player.Home.BuyArmy2ButGo);
}

/// <summary>Hires at the highest star level that the purse allows.</summary>
sealed class HireSoldiers() : Habit(Urgency.Answer)
{
    const float SlideSeconds = 0.6f;

    /// <summary>The index of a star level; -1 when nobody can be hired.</summary>
    public static int BestAffordable(PlayerProfile profile) =>
        profile.HasRoom ? GameManager.Instance.BuyArmy2InfoData.buyArmy2Infos[0].Gold.FindLastIndex(profile.CanPayGold) : -1;

    protected override bool Act(Player player, TestGame game)
    {
        if (player.Popup is not BuyArmy2Panel { IsAnimating: false } panel)
            return false;

        int wanted = BestAffordable(game.Profile);
        if (player.TryTap("T_Claim", panel) || wanted < 0)
            return player.TryTap("icons/close", panel);

        var carousel = game.Find<Carousel<CardBuyArmy2Info>>(panel);
        if (carousel.SelectedIndex == wanted)
            return player.TryTap("T_Hire", panel);

        // While the strip still slides from an earlier tap, the next card may not have come into view yet.
        player.TryTap(carousel.Cells[carousel.SelectedIndex + Math.Sign(wanted - carousel.SelectedIndex)]);
        game.Run(SlideSeconds);
        return true;
    }
}

/*
 * Two habits share the work: VisitShop opens the shop from its home button, and TakeShopBargains
 * taps one bargain per call while the shop panel is up and still. The next visit is scheduled only
 * after a tap that succeeded, so a failed one is tried again on the next call.
 */
namespace Muster.Playtest;

/// <summary>Looks into the shop every few waves.</summary>
sealed class VisitShop() : Habit(Urgency.Collecting)
{
    const int WavesBetweenVisits = 4;

    int nextVisit = WavesBetweenVisits;

    protected override bool Act(Player player, TestGame game)
    {
        if (game.Profile.WaveCount < nextVisit || !player.TryTap(player.Home.ShopButGo))
            return false;

        nextVisit = game.Profile.WaveCount + WavesBetweenVisits;
        return true;
    }
}

/// <summary>Takes the open shop's gifts, and any soldier that is cheaper than merging one of that level from cards.</summary>
sealed class TakeShopBargains() : Habit(Urgency.Answer)
{
    const int SoldiersInPackage = 2;

    protected override bool Act(Player player, TestGame game)
    {
        if (player.Popup is not ShopUIPanel { IsAnimating: false } shop
            || Bargains(player, game, shop).SelectMany(game.Shown<Button>).FirstOrDefault(b => b.Interactable) is not { } button)
            return false;

        game.ScrollTo(button);
        return player.TryTap(button);
    }

    /// <summary>
    /// Yields lazily in order of preference, so the caller's search stops at the first button that
    /// can be pressed.
    /// </summary>
    static IEnumerable<Node> Bargains(Player player, TestGame game, ShopUIPanel shop)
    {
        var profile = game.Profile;
        if (player.WatchesVideos && shop.GoldIconPos.Parent is { } goldBox)
            yield return goldBox;
        if (player.WatchesVideos && !profile.CheckFillFullSlot(SoldiersInPackage))
            yield return game.Find<FreePackage>(shop);

        foreach (var cell in game.Shown<ChoisenessCardUIItem>(shop))
        {
            if (!profile.HasRoom || cell.Offer is not var (_, level))
                continue;

            int cost = GameManager.Instance.Choiseness.GetCost(level);
            // Each level takes two squads of the one below, so the fair price doubles per level:
            // two levels above the army's star level, with a next soldier at 100, the offer must
            // cost less than 400.
            if (profile.CanPayGold(cost) && cost < profile.NextArmyPrice * Math.Pow(2, level - Packs.ArmyStarLevel))
                yield return cell;
        }
    }
}

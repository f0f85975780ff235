namespace Muster.Playtest;

/// <summary>Opens the army panel when it is new, or when cards and gold allow something in it.</summary>
sealed class OpenArmyPanel() : Habit(Urgency.Collecting)
{
    protected override bool Act(Player player, TestGame game) =>
        (!game.Profile.UpgradeArmyNewProfile.IsClick || ImproveArmy.NextStep(player) != null)
        && player.TryTap(player.Home.ArmyStarUpHome);
}

/// <summary>Stars the army up, fields its most powerful variants, and spends cards on the kinds that stand on the map.</summary>
sealed class ImproveArmy() : Habit(Urgency.Answer)
{
    /// <summary>The button of the army panel that is most worth a tap, if any.</summary>
    public static Button? NextStep(Player player)
    {
        var panel = Hub.TalentV2Panel;
        if (UpgradeArmyStarUp.IsAffordable)
            return panel.StarupBut;

        foreach (var row in panel.SoliderUnitInfos.Where(row => player.Squads.Any(slot => slot.SoldierType == row.SoldierType)))
        {
            var kind = player.Game.Profile.SoliderProfileDict[row.SoldierType];
            var strongestFirst = row.SoliderCardUnitInfos.OrderByDescending(card => kind.Powers[(int)card.SoliderUnitType]);
            foreach (var card in strongestFirst)
            {
                if (card.SoliderUnitType == kind.SoliderUnitType)
                {
                    if (card.IsAffordable)
                        return card.UpgradeGo;
                    break;
                }

                if (kind.SoliderCardInfos[(int)card.SoliderUnitType].IsUnlocked)
                    return card.ActionButGo;
                if (card.IsAffordable)
                    return card.UnlockGo;
            }
        }

        return null;
    }

    protected override bool Act(Player player, TestGame game)
    {
        if (player.Popup == Hub.UnitUnlockPanel)
            return player.TryTap(player.WatchesVideos && RewardedVideo.IsReady(AdType.Unnamed) ? "T_Claim" : "T_NoThanks");

        if (player.Popup is not TalentV2Panel { IsVisible: true, IsAnimating: false } || NextStep(player) is not { } button)
            return false;

        game.ScrollTo(button);
        return player.TryTap(button);
    }
}

namespace Muster.Playtest;

/// <summary>Watches a video for the second card only when it is better than the first, or likelier to merge.</summary>
sealed class ChooseCards() : Habit(Urgency.Answer)
{
    protected override bool Act(Player player, TestGame game)
    {
        if (player.Popup is not CardRewarPanel { IsAnimating: false } panel)
            return false;

        var squads = game.Profile.SlotInfoArr;
        bool wantsVideoCard = player.WatchesVideos && Worth(panel.VideoOffer).CompareTo(Worth(panel.NormalOffer)) > 0;
        return (wantsVideoCard && player.TryTap(Icons.Video, panel)) || player.TryTap("T_Claim", panel);

        (int Level, bool Merges, int SquadsOfKind) Worth(SlotInfo card) =>
            (card.Level, squads.Contains(card), squads.Count(squad => squad.Type == card.Type));
    }
}

/// <summary>Keeps a squad that the sell offer asks for as long as room can be bought, or if it is among the strongest.</summary>
sealed class KeepSquads() : Habit(Urgency.Answer)
{
    const int LevelsWorthKeeping = 3;

    protected override bool Act(Player player, TestGame game)
    {
        if (player.Popup is not SellSoliderPanel panel)
            return false;

        bool isSpare = player.Squads.Min(slot => slot.Level) <= player.Squads.Max(slot => slot.Level) - LevelsWorthKeeping;
        return !(isSpare && game.Profile.OwnsEverySlot) && player.TryTap("icons/close", panel);
    }
}

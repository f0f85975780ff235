namespace Muster.Playtest;

/// <summary>Opens the talent panel for a new talent or a pick worth having.</summary>
sealed class OpenTalents() : Habit(Urgency.Collecting)
{
    protected override bool Act(Player player, TestGame game) =>
        (player.Home.Talent.NotiBar.Active || PickTalents.NextPick(player) != null) && player.TryTap(player.Home.Talent);
}

/// <summary>Takes every free pick, and pays for one while it is cheaper than a soldier or the army cannot grow.</summary>
sealed class PickTalents() : Habit(Urgency.Answer)
{
    static TalentPanel Panel => UIMainManager.Instance.TalentPanel;

    public static Button? NextPick(Player player)
    {
        var profile = player.Game.Profile;
        if (!GameManager.Instance.TalentInfoData.CanDraw)
            return null;
        if (player.WatchesVideos && Panel.IsVideoOffered && RewardedVideo.IsReady(AdType.V_FreeUpgradeTalent))
            return Panel.VideoButton;

        ulong price = profile.TalentProfile.PriceUpgradeCurrent;
        bool isWorthIt = price <= (ulong)profile.NextArmyPrice || profile is { HasRoom: false, OwnsEverySlot: true };
        return isWorthIt && price <= (ulong)profile.Gold ? Panel.GoldButton : null;
    }

    protected override bool Act(Player player, TestGame game) =>
        player.Popup is TalentPanel { IsVisible: true } && (Panel.IsUnlockRandom || player.TryTap(NextPick(player)));
}

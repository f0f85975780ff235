/*
 * Connects the panel's life cycle to the talent profile. Start lays out the cells, restores the
 * video offer and listens for ads. Each opening refreshes the price and makes newly available
 * talents look locked, and the end of the opening animation breaks those locks. The list
 * talentUnlockList carries the talents from the one step to the other.
 */
namespace Muster.Home;

/// <summary>The nine talents, and the two ways to raise one at random: for gold and for a video.</summary>
public sealed partial class TalentPanel : BaseUI
{
    /// <summary>The talents whose locks break once the panel has opened.</summary>
    readonly List<TalentType> talentUnlockList = [];

    static TalentProfile Talents => Profile.TalentProfile;

    public bool CanPayForPick => Profile.CanPayGold(Talents.PriceUpgradeCurrent);

    public TalentItem ItemOf(TalentType talent) => talentItemList[(int)talent];

    public void Close()
    {
        SoundController.Click();
        Hide();
    }

    /// <summary>Lays the cells out from the player's talents.</summary>
    public void SetInfo()
    {
        foreach (var config in Game.TalentInfoData.TalentConfigs)
        {
            var item = ItemOf(config.TalentType);
            // A cell already shown as unlocked is not locked again; a locked one shows level 1,
            // the level of a fresh record.
            if (Talents.TalentUnlockList.Contains(config.TalentType))
                item.SetInfoUnlock(config, Talents.TalentInfoList[(int)config.TalentType].Level);
            else if (!item.IsUnlock)
                item.SetInfoLock(config, 1);
        }
    }

    /// <summary>
    /// Grey is only a look: UpdateTalentByGold checks the price itself.
    /// </summary>
    public void SetSpriteUpgradeGoldBut() => GoldButton.SetTone(CanPayForPick ? Tone.Blue : Tone.Grey);

    protected override void Start()
    {
        SetInfo();
        CheckVideoAvaiable();
        EventManager.Instance.AddListener<AdsShowEvent>(OnAdsShown);
        EventManager.Instance.AddListener<AdsHideEvent>(OnAdsHiden);
    }

    protected override void OnInAnimationStart()
    {
        VideoButton.Active = RewardedVideo.IsReady(AdType.V_FreeUpgradeTalent);
        ShowPrice();

        talentUnlockList.Clear();
        foreach (var notice in Talents.TalentUnlockInfo.Where(notice => !notice.IsOpen))
        {
            notice.IsOpen = true;
            ItemOf(notice.TalentType).SetLockInit();
            talentUnlockList.Add(notice.TalentType);
        }
        // Emptied after the loop, since a list must not change while it is enumerated. From here
        // on only talentUnlockList knows which locks to break.
        Talents.TalentUnlockInfo.Clear();
    }

    protected override void OnInAnimationFinish() => talentUnlockList.ForEach(talent => ItemOf(talent).SetUnlockAnim());

    protected override void OnOutAnimationFinish() => HideBubbles();

    void ShowPrice()
    {
        GoldButton.Caption.Text = $"{Talents.PriceUpgradeCurrent}";
        SetSpriteUpgradeGoldBut();
    }

    void HideBubbles() => talentItemList.ForEach(item => item.InfoBar.Active = false);
}

/*
 * Holds the state of one reward cell and draws it. SetInfo takes the reward, the tier index and
 * whether the tier is reached, draws both parts of the cell and then decides whether it counts
 * watched videos. What has been claimed or watched is not kept here but read from the profile's
 * record for the tier, which the free and the premium cell share.
 */
namespace Muster.Shop;

/// <summary>One reward of the battle pass. A premium one opens for videos watched after its tier's free one is taken.</summary>
public sealed partial class BattleChestRewardInfo : Button
{
    const int MostStars = 9;
    const int FirstPile = 2;

    /// <summary>
    /// A gold reward until SetInfo runs, so that HoldsSoldier can be read from the start.
    /// </summary>
    ChestInfo chestInfo = new(BattleChestRewardType.Gold);
    int chestIndex;
    int soliderLevel;

    /// <summary>The season's wins reach this tier.</summary>
    public bool ReadyClaim { get; private set; }

    public bool IsClaimded => IsVipItem ? Record.IsVipClaim : Record.IsFreeClaim;

    /// <summary>A tap would pay, given room for a soldier.</summary>
    public bool CanClaim => ReadyClaim && !IsClaimded && (!IsVipItem || (Record.IsFreeClaim && VideosLeft == 0));

    public bool HoldsSoldier => chestInfo.chestType == BattleChestRewardType.Solider;

    /// <summary>
    /// Looked up at each use, because a new season replaces the whole list; a kept reference would
    /// go on writing to a discarded record.
    /// </summary>
    BattleChestClaimInfo Record => Profile.BattleChestProfile.BattleChestClaimInfoList[chestIndex];

    /// <summary>
    /// With 3 videos required and 1 watched, 2 are left. Videos beyond the requirement leave it at
    /// 0, not below.
    /// </summary>
    int VideosLeft => Math.Max(0, Record.VideoTimes - Record.WatchVideoTimes);

    public void SetInfo(ChestInfo chestInfo, int chestIndex, bool claim)
    {
        (this.chestInfo, this.chestIndex, ReadyClaim) = (chestInfo, chestIndex, claim);
        Log.Info("<color=cyan>=>SetInfo</color>");
        ShowReward();
        ShowState();

        var adverts = qoz.AdManager.Instance;
        // Removed first, since SetInfo runs many times on the same cell and a second subscription
        // would count each video twice.
        adverts.WatchVideoSucc -= AddWatchVideoTimes;
        // Relies on ShowState having just set this flag: only a premium cell that is still locked,
        // with its free reward taken, counts videos.
        if (videosGo.Active)
            adverts.WatchVideoSucc += AddWatchVideoTimes;
    }

    public void SetSoliderImage()
    {
        if (HoldsSoldier)
            picture.Sprite = Game.SpriteCollection.GetSoldierSprite(chestInfo.SoliderType);
    }

    public void SetActiveStar(int stars) => level.ShowStars(stars);

    /// <summary>
    /// One video counts for each subscribed cell, so several open tiers advance together. The label
    /// follows at the next ShowState.
    /// </summary>
    public void AddWatchVideoTimes() => Record.WatchVideoTimes++;

    void ShowReward()
    {
        bool isNewMode = Remote.IsUpgradeArmyButtonView_New;
        // This level is also the one ClaimSoldier grants. In the new mode a level 3 reward with an
        // army level of 2 gives 5; otherwise it stays 3.
        soliderLevel = chestInfo.SoliderLevel + (isNewMode ? Profile.ArmyStarUpProfile.Level : 0);
        (level.Active, goldTxt.Active) = (HoldsSoldier, !HoldsSoldier);
        SetSoliderImage();
        if (!HoldsSoldier)
        {
            goldTxt.Text = $"{chestInfo.Gold}";
            // The pile grows with the tier: index 0 shows pile 2, index 4 pile 6.
            picture.Sprite = Icons.GoldPile(FirstPile + chestIndex);
        }
        else if (isNewMode || chestInfo.SoliderLevel > MostStars)
        {
            // Levels above 9 are written as a number, as are all levels in the new mode; the rest
            // are shown as stars.
            level.ShowNumber(soliderLevel);
        }
        else
        {
            SetActiveStar(chestInfo.SoliderLevel);
        }
    }

    void ShowState()
    {
        // CanClaim already rules out a claimed reward, and the lock covers what is neither
        // claimable nor claimed, so exactly one of the three states holds.
        glowFx.Active = glowBgGo.Active = claimGo.Active = CanClaim;
        completeGo.Active = IsClaimded;
        lockObj.Active = !CanClaim && !IsClaimded;
        videosGo.Active = lockObj.Active && IsVipItem && Record.IsFreeClaim;
        txtVideo.Text = $"{VideosLeft}";
    }
}

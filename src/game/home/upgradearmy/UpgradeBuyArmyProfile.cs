using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Home;

/// <summary>The upgrade-army event: every tenth wave, a set of videos raises the level of the soldiers on offer.</summary>
public sealed class UpgradeBuyArmyProfile(PlayerProfile baseProfile) : IProfile
{
    const int WavesBetweenOffers = 10;
    const int MostClicksCounted = 2;

    readonly ShowUpgradeArmyStartEvent showUpgradeArmyStartEvent = new();
    readonly UpgradeArmyStartEvent upgradeArmyStartEvent = new();

    /// <summary>The seconds that a boost lasts.</summary>
    public int UpgradeArmyDurationConfig { get; set; } = 300;

    public UpgradeArmyType UpgradeArmytype { get; set; } = UpgradeArmyType.Hide;
    public UpgradeArmyClass UpgradeArmyClass { get; set; } = UpgradeArmyClass.Two;
    public bool IsUpgradeTypeTwoSegment1 { get; set; }
    public bool IsUpgradeTypeTwoSegment2 { get; set; }
    public bool IsShowUpgradeVideoIcon { get; set; }

    /// <summary>The videos watched in the current offer.</summary>
    public int VideoCount { get; set; }

    /// <summary>The seconds left of the boost.</summary>
    public int UpgradeTimeRemaining { get; set; }

    /// <summary>The seconds left of the offer.</summary>
    public int ShowEventTimeRemaining { get; set; }

    /// <summary>While this is 0, a tap on the widget explains the offer instead of playing a video.</summary>
    public int FirstClick { get; set; }

    /// <summary>The segment that the waves won so far put on offer; 0 before the first.</summary>
    public int SegmentOnOffer =>
        baseProfile.WaveCount >= Config.Segment2n ? 2 : baseProfile.WaveCount >= Config.Segment1 ? 1 : 0;

    public void GetRemoteConfig()
    {
        UpgradeArmyDurationConfig = Remote.upgradeArmyDuration;
        UpgradeArmytype = Remote.IsUpgradeArmyButtonView ? UpgradeArmyType.Show : UpgradeArmyType.Hide;
        // The store lets through only the members.
        UpgradeArmyClass = (UpgradeArmyClass)Remote.upgradeArmyClass;
    }

    public void Save()
    {
        Prefs.SetBool(Keys.UPGRADE_ARMY_SHOW_VIDEO_ICON, IsShowUpgradeVideoIcon);
        Prefs.SetBool(Keys.UPGRADE_ARMY_TYPE2, IsUpgradeTypeTwoSegment1);
        Prefs.SetBool(Keys.UPGRADE_ARMY_TYPE2_SEGMENT2, IsUpgradeTypeTwoSegment2);
        Prefs.SetInt(Keys.UPGRADE_ARMY_VIDEO_COUNT, VideoCount);
        Prefs.SetInt(Keys.UPGRADE_ARMY_FIRST_CLICK, FirstClick);
        Prefs.SetInt(Keys.UPGRADE_ARMY_REMAIN_TIME, UpgradeTimeRemaining);
        Prefs.SetInt(Keys.SHOW_UPGRADE_ARMY_REMAIN_TIME, ShowEventTimeRemaining);
    }

    public void Load()
    {
        IsShowUpgradeVideoIcon = Stored.Flag(Keys.UPGRADE_ARMY_SHOW_VIDEO_ICON);
        IsUpgradeTypeTwoSegment1 = Stored.Flag(Keys.UPGRADE_ARMY_TYPE2);
        IsUpgradeTypeTwoSegment2 = Stored.Flag(Keys.UPGRADE_ARMY_TYPE2_SEGMENT2);
        VideoCount = Stored.Int(Keys.UPGRADE_ARMY_VIDEO_COUNT, max: Config.VideoMaximum);
        FirstClick = Stored.Int(Keys.UPGRADE_ARMY_FIRST_CLICK, max: MostClicksCounted);
        UpgradeTimeRemaining = Stored.Remaining(Keys.UPGRADE_ARMY_REMAIN_TIME, baseProfile.OfflineTime);
        ShowEventTimeRemaining = Stored.Remaining(Keys.SHOW_UPGRADE_ARMY_REMAIN_TIME, baseProfile.OfflineTime);
    }

    /// <summary>Opens an offer if one is due after this wave.</summary>
    public bool CheckStartUpgradeEvent()
    {
        if (UpgradeArmytype == UpgradeArmyType.Hide)
            return false;

        if (UpgradeArmyClass == UpgradeArmyClass.Two)
        {
            UpgradeTimeRemaining = ShowEventTimeRemaining = 0;
            if (IsUpgradeTypeTwoSegment2)
                return false;
        }

        int wavesSinceStart = baseProfile.WaveCount - Config.UpgradeArmyLevelStart;
        if (wavesSinceStart < 0 || wavesSinceStart % WavesBetweenOffers != 0 || IsUpgradeArmyEvent() || IsShowUpgradeArmyEvent())
            return false;

        ResetVideoCount();
        Log.Info("<color=cyan>=>Start show upgrade army event!</color>");
        if (UpgradeArmyClass == UpgradeArmyClass.Two)
        {
            FirstClick = 0;
            IsShowUpgradeVideoIcon |= SegmentOnOffer > 0;
        }

        EventManager.Instance.Raise(showUpgradeArmyStartEvent);
        TrackingManager.TrackEvent(TrackingEvent.UPGRADE_ARMY_OFFER);
        return true;
    }

    /// <summary>Counts watched videos, and grants the upgrade when the set is complete.</summary>
    public void AddVideo(int value)
    {
        if (VideoCount > Config.VideoMaximum)
            return;

        VideoCount = Math.Clamp(VideoCount + value, 0, Config.VideoMaximum);
        if (!CheckVideoEnough())
            return;

        EventManager.Instance.Raise(upgradeArmyStartEvent);
        if (UpgradeArmyClass == UpgradeArmyClass.Two)
        {
            IsUpgradeTypeTwoSegment1 = true;
            IsUpgradeTypeTwoSegment2 |= baseProfile.WaveCount >= Config.Segment2n;
            IsShowUpgradeVideoIcon = false;
        }
    }

    public void AddClick(int value)
    {
        if (FirstClick < MostClicksCounted)
            FirstClick = Math.Clamp(FirstClick + value, 0, MostClicksCounted);
    }

    public bool CheckVideoEnough() => VideoCount >= Config.VideoMaximum;

    public bool CheckFirstClick() => FirstClick <= 0;

    /// <summary>Whether the timed boost is running.</summary>
    public bool IsUpgradeArmyEvent() => UpgradeTimeRemaining > 0;

    /// <summary>Whether the timed offer is running.</summary>
    public bool IsShowUpgradeArmyEvent() => ShowEventTimeRemaining > 0;

    public void ResetVideoCount() => VideoCount = 0;
}

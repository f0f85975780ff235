/*
 * Runs the free pick, whose button switches between an offer and a count-down. A completed video
 * leads to the pick coroutine and the count-down. Each tick writes the remaining seconds to the
 * profile, from which CheckVideoAvaiable resumes the wait when the panel starts.
 */
namespace Muster.Home;

/// <summary>Whether a pick is offered for a video.</summary>
public enum TalentVideoType : byte { None, Avaiable }

// The free pick, which rests for a while after each video.
public sealed partial class TalentPanel
{
    readonly FeatureCountDown videoCountDown;
    TalentVideoType talentVideoType;

    public bool IsVideoOffered => talentVideoType == TalentVideoType.Avaiable;

    public void UpgradeTalentByVideo()
    {
        if (!IsVideoOffered || !CanStartPick)
            return;

        // The result decides only whether the showing is tracked; the pick itself waits for
        // OnRewardComplete.
        if (RewardedVideo.Request(AdType.V_FreeUpgradeTalent, OnRewardComplete))
            TrackingManager.TrackEvent(TrackingEvent.REWARD_SHOW_UPGRADE_TALENT);

        SoundController.Click();
    }

    public void SetVideoButAvaiable()
    {
        talentVideoType = TalentVideoType.Avaiable;
        SetSpriteUpgradeVideoBut();
        VideoButton.Icon.Sprite = Icons.Video;
        VideoButton.Caption.Key = "T_Free";
    }

    void OnRewardComplete()
    {
        // Checked again, because a pick may be running or the talents that can be drawn may have
        // changed since the request.
        if (CanStartPick)
            StartRoutine(IeRandomUnlockCharacter(isRandomVideo: true));

        StartVideoCountDown(Config.talentVideoDurationInSecs);
    }

    void CheckVideoAvaiable()
    {
        if (Talents.VideoCountDownTime > 0)
            StartVideoCountDown(Talents.VideoCountDownTime);
        else
            SetVideoButAvaiable();
    }

    void StartVideoCountDown(int duration)
    {
        // The state is set first, because SetSpriteUpgradeVideoBut derives the tone from it.
        talentVideoType = TalentVideoType.None;
        SetSpriteUpgradeVideoBut();
        VideoButton.Icon.Sprite = Icons.Clock;
        videoCountDown.Start(duration);
    }

    void CountDownTimeDurationUpdate(int current)
    {
        VideoButton.Caption.Text = $"{TimeUtils.FormatTime(current)}{Localization.Get("T_FreeIn")} ";
        Talents.VideoCountDownTime = current;
    }

    void CountDownTimeDurationFinish() => SetVideoButAvaiable();

    void SetSpriteUpgradeVideoBut() => VideoButton.SetTone(IsVideoOffered ? Tone.Yellow : Tone.Grey);

    void OnAdsShown(AdsShowEvent e) => videoCountDown.Hold(true);

    void OnAdsHiden(AdsHideEvent e) => videoCountDown.Hold(false);
}

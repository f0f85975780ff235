namespace Muster.Home;

// A pick: the highlight runs over the available talents for a while, then one is drawn and raised.
public sealed partial class TalentPanel
{
    const float RunSeconds = 3;
    const float StepSeconds = 0.1f;
    const float StepVolume = 0.35f;

    float randomTimer;
    bool isPaidByVideo;

    /// <summary>True while the highlight runs.</summary>
    public bool IsUnlockRandom { get; private set; }

    bool CanStartPick => !IsUnlockRandom && Game.TalentInfoData.CanDraw;

    public void UpdateTalentByGold()
    {
        if (CanStartPick && CanPayForPick)
            StartRoutine(IeRandomUnlockCharacter(isRandomVideo: false));

        SoundController.Click();
    }

    protected override void Update()
    {
        if (IsUnlockRandom)
            randomTimer += Time.DeltaTime;
    }

    // The video has been watched, so its pick must reach the last save.
    protected override void OnApplicationQuit()
    {
        if (IsUnlockRandom && isPaidByVideo)
            FinishPick();
    }

    IEnumerator<Wait> IeRandomUnlockCharacter(bool isRandomVideo)
    {
        HideBubbles();
        IsUnlockRandom = true;
        isPaidByVideo = isRandomVideo;
        randomTimer = 0;

        var available = Talents.TalentUnlockList;
        int position = 0;
        while (randomTimer < RunSeconds)
        {
            ItemOf(available[position]).SetSelectItem();
            PlayIfVisible(SoundType.Click, StepVolume);
            yield return Wait.Seconds(StepSeconds);

            position = (position + 1) % available.Count;
            if (position == 0)
                available.Shuffle();
        }
        FinishPick();
    }

    void FinishPick()
    {
        IsUnlockRandom = false;

        // The player may have closed the panel and spent the gold meanwhile.
        if (!isPaidByVideo && !Game.PlayerProfile.TryPayGold(Talents.PriceUpgradeCurrent))
        {
            talentItemList.ForEach(item => item.Highlight.Active = false);
            return;
        }

        var talent = Game.TalentInfoData.RandomTalent();
        Log.Info($"<color=cyan>=>{talent}</color>");
        Talents.AddLevel(talent);
        HideBubbles();
        ItemOf(talent).SetInfoRandom();
        PlayIfVisible(SoundType.ReceiveCard);
        Talents.UpgradeGoldPrice();
        ShowPrice();
    }

    void PlayIfVisible(SoundType sound, float volume = 1)
    {
        if (IsVisible)
            SoundController.Instance.PlayOneShot(sound, volume);
    }
}

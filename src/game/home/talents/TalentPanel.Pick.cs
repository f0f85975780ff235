namespace Muster.Home;

// A pick: the highlight runs over the available talents for a while, then one is drawn and raised.
public sealed partial class TalentPanel
{
    const float RunSeconds = 3;
    const float StepSeconds = 0.1f;
    const float StepVolume = 0.35f;

    readonly Due videoPick = new();
    float randomTimer;

    /// <summary>True while the highlight runs.</summary>
    public bool IsUnlockRandom { get; private set; }

    /// <summary>A pick is under way, so the buttons start no other.</summary>
    public bool IsClickRandom => IsUnlockRandom;

    bool CanStartPick => !IsClickRandom && Game.TalentInfoData.CanDraw;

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

    IEnumerator<Wait> IeRandomUnlockCharacter(bool isRandomVideo)
    {
        HideBubbles();
        IsUnlockRandom = true;
        randomTimer = 0;
        if (isRandomVideo)
            videoPick.Owe(RaiseRandomTalent);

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

        IsUnlockRandom = false;
        if (isRandomVideo)
        {
            videoPick.Settle();
            ShowResult();
        }
        else if (Profile.TryPayGold(Talents.PriceUpgradeCurrent))
        {
            RaiseRandomTalent();
            ShowResult();
        }
        else
        {
            // The player closed the panel and spent the gold meanwhile.
            talentItemList.ForEach(item => item.Highlight.Active = false);
        }
    }

    static void RaiseRandomTalent()
    {
        var talent = Game.TalentInfoData.RandomTalent();
        Log.Info($"<color=cyan>=>{talent}</color>");
        Talents.AddLevel(talent);
        Talents.UpgradeGoldPrice();

        // A discount changes what a soldier costs, and so whether he can be paid for.
        HomePanel.SetBtnArmyStatus();
    }

    void ShowResult()
    {
        HideBubbles();
        ItemOf(Game.TalentInfoData.TalentType).SetInfoRandom();
        PlayIfVisible(SoundType.ReceiveCard);
        ShowPrice();
    }

    void PlayIfVisible(SoundType sound, float volume = 1)
    {
        if (IsVisible)
            SoundController.Instance.PlayOneShot(sound, volume);
    }
}

/*
 * Draws one cell of the talent grid and plays its animations for unlocking, highlighting,
 * explaining and celebrating. SetInfo has to come first, because the talent it stores is both the
 * index into the config and record lists and the identity carried by the two events. A tap or a
 * pick raises an event that the cells listen for from Start on; each compares the talent with its
 * own and turns its bubble or highlight on or off. The level shown is a copy, refreshed by SetFace
 * and at the end of the celebration.
 */
namespace Muster.Home;

/// <summary>One talent's cell. Cells hear of each other through events, so that only one is highlighted or explained.</summary>
public sealed partial class TalentItem : Button
{
    const float Swell = 1.1f;
    const float SwellSeconds = 0.2f;
    const float SettleSeconds = 0.1f;
    const float BubbleSeconds = 0.25f;
    const float LevelBarSeconds = 0.3f;
    /// <summary>
    /// An odd number of one-way swings ends at Swell, which the settling tween then takes back to
    /// 1.
    /// </summary>
    const int ResultBounces = 5;

    static readonly Wait LockStays = Wait.Seconds(0.5f);
    static readonly Wait ShineLasts = Wait.Seconds(1);

    readonly TalentItemClickEvent talentItemClickEvent = new();
    readonly SelectTalentEvent selectTalentEvent = new();
    TalentType talentType;
    Tween? tweenScaleBar;
    Tween? twwenScaleInfoBar;

    public bool IsUnlock { get; private set; }

    /// <summary>The level that the cell shows.</summary>
    public int CurrentLevel
    {
        get;
        private set => levelCurrent.Text = $"{field = value}";
    }

    TalenInfo Record => Profile.TalentProfile.TalentInfoList[(int)talentType];

    public void SetInfo(string picture, TalentType type)
    {
        talentIcon.Sprite = silhouette.Sprite = picture;
        talentType = talentItemClickEvent.TalentType = selectTalentEvent.TalentType = type;
    }

    public void SetInfoUnlock(TalentConfig config, int currentLevel) => SetFace(config, currentLevel, isUnlock: true);

    public void SetInfoLock(TalentConfig config, int currentLevel) => SetFace(config, currentLevel, isUnlock: false);

    /// <summary>Makes an available talent look locked until <see cref="SetUnlockAnim"/>.</summary>
    public void SetLockInit()
    {
        lockBar.Active = true;
        // The bar is squeezed to nothing, not deactivated, and IeUnlockFx grows it back, so
        // SetUnlockAnim has to follow. IsUnlock is left as it was.
        levelBar.Scaled(0);
    }

    public void SetUnlockAnim() => StartRoutine(IeUnlockFx());

    public void TestFx() => shine.Enabled = true;

    public void SetSelectItem() => EventManager.Instance.Raise(selectTalentEvent);

    /// <summary>Celebrates the level that a pick has just given.</summary>
    public void SetInfoRandom()
    {
        glowFx.Active = true;
        burst.Play();
        SetSelectItem();
        // The event is raised to put out the other cells' highlights; this cell shows its glow
        // instead of its own.
        Highlight.Active = false;
        body.ScaleTo(Swell, SwellSeconds).SetLoops(ResultBounces, yoyo: true).OnComplete(() =>
        {
            body.ScaleTo(1, SettleSeconds).OnComplete(() => glowFx.Active = false);
            // The record already holds the new level, but the label changes only after the
            // bounces, 5 × 0.2 = 1 second.
            CurrentLevel = Record.Level;
        });
    }

    public void Click()
    {
        // A tap during the last bounce, 0.2 + 0.1 seconds, is dropped.
        if (!IsUnlock || tweenScaleBar is { IsActive: true })
            return;

        SoundController.Click();
        EventManager.Instance.Raise(talentItemClickEvent);
        tweenScaleBar = Bounce(body, SwellSeconds);
    }

    public void DoScaleInfoBar()
    {
        InfoBar.Active = true;
        // A bubble that is still growing keeps its text and tween instead of starting again from
        // 0.
        if (twwenScaleInfoBar is { IsActive: true })
            return;

        var config = Game.TalentInfoData.TalentConfigs[(int)talentType];
        // The record holds no sign: a PercentFake of 15 reads -15% for GoldReduction and +15% for
        // the others.
        char sign = talentType == TalentType.GoldReduction ? '-' : '+';
        desTxt.Key = config.Name;
        string bonus = $"<size=52><color=#1E9E3A>{sign}{Record.PercentFake}%</color></size>";
        percentTxt.Text = $"{Localization.Get(config.Description)}\n{bonus}";
        twwenScaleInfoBar = Bounce(InfoBar.Scaled(0), BubbleSeconds);
    }

    protected override void Start()
    {
        EventManager.Instance.AddListener<TalentItemClickEvent>(TalentItemClickCallBack);
        EventManager.Instance.AddListener<SelectTalentEvent>(SelectTalentCallback);
    }

    static Sequence Bounce(Widget widget, float seconds) =>
        new Sequence(widget).Append(widget.ScaleTo(Swell, seconds)).Append(widget.ScaleTo(1, SettleSeconds));

    void SetFace(TalentConfig config, int level, bool isUnlock)
    {
        IsUnlock = levelBar.Active = isUnlock;
        lockBar.Active = !isUnlock;
        CurrentLevel = level;
        title.Key = config.Name;
        levelUnlock.Text = $"关卡 {config.LevelUnlock}";
    }

    /// <summary>
    /// The lock breaks after 0.5 seconds, and the level bar grows once the shine has lasted another
    /// second.
    /// </summary>
    IEnumerator<Wait> IeUnlockFx()
    {
        yield return LockStays;
        burst.Play();
        lockBar.Active = false;
        shine.Enabled = true;
        yield return ShineLasts;
        shine.Enabled = false;
        levelBar.ScaleTo(1, LevelBarSeconds, Ease.OutSine);
    }

    void SelectTalentCallback(SelectTalentEvent e) => Highlight.Active = e.TalentType == talentType;

    void TalentItemClickCallBack(TalentItemClickEvent e)
    {
        if (e.TalentType == talentType)
            DoScaleInfoBar();
        else
            InfoBar.Active = false;
    }
}

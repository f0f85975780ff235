namespace Muster.Shop;

/// <summary>The battle pass on the home screen, with the wins towards its next tier.</summary>
public sealed class BattleChest : Node
{
    public const string Medal = "pass/medal";

    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.3f;

    Tween? scaleTween;

    public BattleChest() => Bar = new FeatureButton(Medal, "", Click).Inactive();

    /// <summary>The button. It stands in a column of the home screen while the pass runs.</summary>
    public FeatureButton Bar { get; }

    public bool IsPulsing => scaleTween != null;

    static BattleChestProfile Pass => Profile.BattleChestProfile;
    static List<BattleChestInfo> Tiers => Game.BattChestSesion1.battleChestInfoList;

    public void SetInfo()
    {
        Bar.Active = true;
        if (!Pass.IsFirstShow)
            BarDoEffect();
    }

    public void SetBattleWinInfoText()
    {
        int wins = Pass.WinBattle;
        int next = Tiers.FindLastIndex(tier => wins >= tier.WinBattle) + 1;
        int goal = Tiers[Math.Min(next, Tiers.Count - 1)].WinBattle;
        Bar.Caption.Text = $"{Math.Min(wins, goal)}/{goal}";
    }

    /// <summary>Brings the label up to date after a wave, and calls the player when a tier has just been reached.</summary>
    public void SetInfoBattleWin()
    {
        SetBattleWinInfoText();
        if (Tiers.Exists(tier => tier.WinBattle == Pass.WinBattle))
            After(WaitUtils.WaitForFrame, BarDoEffect);
    }

    public void Click()
    {
        SoundController.Click();
        Pass.IsFirstShow = true;
        ResetBarAnim();
        var panel = Hub.BattleChestPanel;
        panel.SetInfo();
        panel.Show();
    }

    protected override void Start()
    {
        EventManager.Instance.AddListener<WinBattleEvent>(WinBattleCallback);
        SetBattleWinInfoText();
    }

    void WinBattleCallback(WinBattleEvent e) => SetBattleWinInfoText();

    void BarDoEffect() => scaleTween ??= Bar.ScaleTo(PulseScale, PulseSeconds).SetLoops(Tween.Forever, yoyo: true);

    void ResetBarAnim()
    {
        Bar.KillTweens();
        Bar.LocalScale = Vector3.One;
        scaleTween = null;
    }
}

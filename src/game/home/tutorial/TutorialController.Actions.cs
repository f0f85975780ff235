/*
 * Holds conditions that read the profile, level data and panels, and actions that steer the home
 * panel, the merge lesson and the focus of the current step.
 */
namespace Muster.Home;

// The actions and conditions that steps are written with.
public sealed partial class TutorialController
{
    const float FocusScale = 1.1f;

    /// <summary>From here the slowed needle reaches the middle in about the time it takes to read the step.</summary>
    const float NeedleRunUp = 60;

    public static bool UpgradeArmyNewFirstOpen(int _) => !Profile.UpgradeArmyNewProfile.IsClick;

    public static bool IsUpgradeArmyView(int _) => Hub.TalentV2Panel.IsVisible;

    /// <summary>
    /// Hides the buy buttons until FinishStep1 shows them again, so the two have to be paired.
    /// </summary>
    public static void StartStep1() => HomePanel.ShowBuyButtons(false);

    public static void FinishStep1() => HomePanel.ShowBuyButtons(true);

    public void StartMergeTut() => Merge.Play();

    public void FinishMergeTut() => Merge.Stop();

    public void SetFocusStarUpBut() => MoveFocusOnto(Hub.TalentV2Panel.StarupBut);

    public void SetFocusGotoShopBut() => MoveFocusOnto(Hub.TalentV2Panel.GotoShop);

    static bool CanHire() => HomePanel.BuyArmyButGo.Active && Profile.HasRoom && Profile.CanPayGold(Profile.NextArmyPrice);

    static bool HasBoughtSlot() => Profile.BuySlotCount > 0;

    static bool CanBuySlot() => !Profile.OwnsEverySlot && Profile.CanPayGold(Profile.NextSlotPrice);

    static bool IsBossNext() => Game.LevelData.WaveList[Profile.WaveIndex].waveType == WaveType.Boss;

    /// <summary>
    /// A missing card fails the pattern too, as does one already above level 1.
    /// </summary>
    static bool HasFreeStar() => Profile.ArmyStarUpProfile.SoliderCardInfo is { Level: 1, Card: > 0 };

    static void WindNeedleBack()
    {
        var needle = HomePanel.LuckyBar.LuckyArrow;
        // Puts the needle on the side it is coming from: moving right it starts at -60, moving
        // left at 60.
        needle.CurAngle = needle.IsMoveRight ? -NeedleRunUp : NeedleRunUp;
    }

    /// <summary>
    /// Does nothing without a current step or a focusTrans; otherwise that widget becomes a child
    /// of the button and covers it at 1.1 times its size.
    /// </summary>
    void MoveFocusOnto(Widget button) => Step?.focusTrans?.Stretch().Scaled(FocusScale).SetParent(button);
}

using Finish = Muster.Home.TutorialFinishTrigger;
using Trigger = Muster.Home.TutorialStartTrigger;

namespace Muster.Home;

// What is taught when. A list starts from the top at every home layout, so each step that asks for something says when it is
// done and when it is needed: that is what carries a player over a restart, a lost wave or an empty purse.
public sealed partial class TutorialController
{
    const float HandDelay = 0.5f;

    /// <summary>Clear of the near slots, where the first squads stand and a hired soldier appears.</summary>
    static readonly Vector2 High = new(0, 330);

    void WriteLessons()
    {
        tutorialData[0] = FirstFight();
        tutorialData[1] = HireMergeAndAim();
        tutorialData[2] = MakeRoom();
        tutorialData[3] =
            [new() { startTrigger = Trigger.StartLevel, text = "T_TutBoss", textPos = High, isNeeded = IsBossNext }];
        conditionTutorials.Add(new(static _ => HomePanel.ArmyStarUpHome.Active, StarUp()));
        conditionTutorials.Add(new(IsUpgradeArmyView, MoreArmyCards()));
    }

    List<TutorialStep> FirstFight() =>
    [
        new()
        {
            startTrigger = Trigger.StartLevel, text = "T_TutWelcome", textPos = High, startAction = StartStep1,
            focusTrans = tut1Trans, pointTargetTransform = tut1Trans, pointTargetOffset = new(0, 120), pointWaitTime = HandDelay,
        },
        Tap(HomePanel.FightButton, "T_TutFight") with { finishAction = FinishStep1 },
    ];

    List<TutorialStep> HireMergeAndAim() =>
    [
        Tap(tut2Trans, "T_TutHire") with
        {
            startTrigger = Trigger.StartLevel, isFlipText = true,
            isDone = static () => Profile.BuyArmyCount > 0, isNeeded = CanHire,
        },
        Drag("T_TutMerge") with { startTrigger = Trigger.BuyArmyFinish, finishTrigger = Finish.SoldierClicked },

        // A squad that is picked up has not merged yet. Only the merge itself ends this step.
        Drag("T_TutDrop") with { finishTrigger = Finish.ButtonClicked, finishAction = FinishMergeTut },
        new()
        {
            text = "T_TutMerged", textPos = High, isCheering = true, focusTrans = Merge.Veteran,
            isNeeded = static () => MergeLesson.FindVeteran() != null,
        },
        Tap(HomePanel.FightButton, "T_TutLucky") with
        {
            focusTrans = tut3Trans, isFocusLuckyPoint = true, startAction = WindNeedleBack,
        },
    ];

    List<TutorialStep> MakeRoom() =>
    [
        Tap(tut2Trans, "T_TutHireAgain") with
        {
            startTrigger = Trigger.StartLevel, isFlipText = true, isDone = HasBoughtSlot,
            isNeeded = static () => Profile.CheckFillFullSlot(count: 2) && CanHire(),
        },
        Tap(tut4Trans, "T_TutSlot") with
        {
            startTrigger = Trigger.BuyArmyFinish, handTargetOffset = new(-70, -50), isDone = HasBoughtSlot, isNeeded = CanBuySlot,
        },
        new() { startTrigger = Trigger.StartLevel, text = "T_TutOnYourOwn", textPos = High, isCheering = true },
    ];

    List<TutorialStep> StarUp() =>
    [
        Tap(HomePanel.ArmyStarUpHome, "T_TutArmy") with
        {
            startTrigger = Trigger.StartLevel, isFlipText = true, textPos = new(0, -330),
            isNeeded = static () => (UpgradeArmyNewFirstOpen(0) || HasFreeStar()) && !IsUpgradeArmyView(0),
        },
        Tap(armyPanelFocus, "T_TutStarUp") with
        {
            panel = Hub.TalentV2Panel, startAction = SetFocusStarUpBut, textPos = new(0, -330),
            isNeeded = static () => IsUpgradeArmyView(0) && HasFreeStar(),
        },
    ];

    List<TutorialStep> MoreArmyCards() =>
    [
        new()
        {
            startTrigger = Trigger.UpgradeArmyReceive, text = "T_TutArmyCards", textPos = new(0, -330), isCheering = true,
            panel = Hub.TalentV2Panel, startAction = SetFocusGotoShopBut, isNeeded = static () => IsUpgradeArmyView(0),
            focusTrans = armyPanelFocus, pointTargetTransform = armyPanelFocus, pointTargetOffset = new(0, 100),
        },
    ];

    static TutorialStep Tap(Widget target, string text) => new()
    {
        finishTrigger = Finish.ButtonClicked, text = text, textPos = High,
        focusTrans = target, handTargetTrans = target, handTargetOffset = new(40, -40), handWaitTime = HandDelay,
    };

    TutorialStep Drag(string text) => new()
    {
        text = text, textPos = High, focusTrans = Merge.Pair, startAction = StartMergeTut,
        isDone = static () => MergeLesson.FindVeteran() != null, isNeeded = static () => MergeLesson.FindPair() != null,
    };
}

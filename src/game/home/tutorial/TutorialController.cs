namespace Muster.Home;

/// <summary>
/// The overlay in which a guide teaches the game. It chooses a list of steps by the waves won or by a condition, and moves
/// through it as other features report what the player does.
/// </summary>
public sealed partial class TutorialController : BaseUI
{
    List<TutorialStep> stepList = [];
    int stepIndex;
    TutorialType tutorialType;
    int wavesAtStart;

    /// <summary>Whether the current step has had its start trigger. Until then it waits unseen, and no finish trigger ends it.</summary>
    bool isStepTriggered;

    public bool showTutorial { get; set; } = true;

    /// <summary>The lists that play at a count of waves won.</summary>
    public Dictionary<int, List<TutorialStep>> tutorialData { get; } = [];

    /// <summary>The lists that play one after the other, each when its condition holds.</summary>
    public List<ConditionalTutorial> conditionTutorials { get; } = [];

    /// <summary>Whether a list is running, though its step may be waiting unseen.</summary>
    public bool isTutorial => stepIndex < stepList.Count;

    public TutorialStep? Step => isTutorial ? stepList[stepIndex] : null;

    /// <summary>Starts the list that is due, from its first step. False when none is.</summary>
    public bool CheckStartTutorial(TutorialStartTrigger trigger)
    {
        if (!showTutorial || Profile.WaveCount <= Profile.FinishedTutWaveIndex)
            return false;

        if (tutorialData.TryGetValue(Profile.WaveCount, out var steps))
            return steps.Count > 0 && StartList(steps, TutorialType.ByWave, trigger);

        return conditionTutorials.ElementAtOrDefault(Profile.ConditionalTutIndex) is { tutorialSteps: [var first, ..] } next
            && !Hub.DailyRewardPanel.IsVisible
            && !Hub.CheckQueseCount()
            && next.condition(0)
            && trigger == first.startTrigger
            && StartList(next.tutorialSteps, TutorialType.ByCondition, trigger);
    }

    /// <summary>Starts the current step if this is its trigger. Otherwise the overlay hides until that comes.</summary>
    public void CheckStartTutorialStep(TutorialStartTrigger trigger)
    {
        if (Step is not { } step)
            return;

        LeaveStep();
        if (trigger == step.startTrigger)
        {
            isStepTriggered = true;
            stepRoutine = StartRoutine(IePlayStep());
        }
        else
        {
            Hide();
        }
    }

    public void CheckFinishTutorialStep(TutorialFinishTrigger trigger)
    {
        if (isStepTriggered && Step?.finishTrigger == trigger)
            FinishStep();
    }

    bool StartList(List<TutorialStep> steps, TutorialType type, TutorialStartTrigger trigger)
    {
        GiveUpList();
        (stepList, stepIndex, tutorialType, wavesAtStart) = (steps, 0, type, Profile.WaveCount);
        stepRoutine = StartRoutine(CoStartTutorialStep(trigger));
        return true;
    }

    IEnumerator<Wait> CoStartTutorialStep(TutorialStartTrigger trigger)
    {
        yield return Wait.EndOfFrame;
        stepRoutine = null;
        CheckStartTutorialStep(trigger);
    }

    void FinishStep()
    {
        var step = stepList[stepIndex];
        LeaveStep();
        Advance();
        CheckStartTutorialStep(TutorialStartTrigger.AfterPreviousStep);
        step.finishAction?.Invoke();
    }

    void Advance()
    {
        if (++stepIndex < stepList.Count)
            return;

        if (tutorialType == TutorialType.ByCondition)
            Profile.ConditionalTutIndex++;
        else
            Profile.FinishedTutWaveIndex = Profile.WaveCount;
        Hide();
    }

    /// <summary>Ends the running list without counting it as learnt.</summary>
    void GiveUpList()
    {
        LeaveStep();
        while (isTutorial)
            stepList[stepIndex++].finishAction?.Invoke();
        Hide();
    }
}

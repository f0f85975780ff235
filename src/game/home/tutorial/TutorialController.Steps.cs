namespace Muster.Home;

public sealed partial class TutorialController
{
    const float ReadingSeconds = 5;

    /// <summary>The lift of the finger that ended one step must not end the next.</summary>
    const float GlanceSeconds = 0.6f;

    Routine? stepRoutine;

    /// <summary>How long the current step has been in view.</summary>
    float shownSeconds;

    /// <summary>Whether the step is one to read, and has been in view long enough for a tap to end it.</summary>
    public bool AwaitsTap => IsVisible && Step?.finishTrigger == TutorialFinishTrigger.None && shownSeconds >= GlanceSeconds;

    protected override void OnEnable() => Input.FingerUp += OnFingerUp;

    protected override void OnDisable() => Input.FingerUp -= OnFingerUp;

    protected override void Update()
    {
        // A lesson belongs to the wave that it began at; later it would talk about things that are no longer there.
        if (isTutorial && Profile.WaveCount != wavesAtStart)
            GiveUpList();

        // A squad is dropped as soon as the finger is over the interface, so the mask lets a drag through.
        Touchable = IsVisible && !GameController.Instance.IsDragging;
        textBubble.TapHint.Active = AwaitsTap;
    }

    static bool IsStageClear(TutorialStep step) =>
        !Hub.IsPopupOnScreen(except: step.panel) && HomePanel.IsPreBattleLayout && GameController.Instance.IsMapReady;

    static bool IsWanted(TutorialStep step) => !step.isDone() && step.isNeeded();

    IEnumerator<Wait> IePlayStep()
    {
        // Asked only in full view: the gold of a wave, for one, is paid as its result panel leaves.
        var step = stepList[stepIndex];
        for (bool isDue = true; !IsStageClear(step) || !IsWanted(step) || !isDue;)
        {
            if (!IsStageClear(step))
            {
                Hide();
                yield return Wait.Frame;
                continue;
            }

            if (IsWanted(step))
            {
                // What came before was skipped as impossible: this step waits for its own trigger.
                stepRoutine = null;
                isStepTriggered = false;
                Hide();
                yield break;
            }

            bool isDone = step.isDone();
            Advance();
            step.finishAction?.Invoke();
            if (Step is not { } next)
                yield break;
            step = next;
            isDue = isDone || next.startTrigger == TutorialStartTrigger.AfterPreviousStep;
        }

        step.startAction?.Invoke();
        if (step.waitAtStartTime > 0)
            yield return Wait.Seconds(step.waitAtStartTime);

        Present(step);
        yield return Wait.For(WaitToFinishStep(step));
    }

    /// <summary>Ends a step that is no longer needed, or that waits for nothing and has had its time to be read.</summary>
    IEnumerator<Wait> WaitToFinishStep(TutorialStep step)
    {
        do
        {
            KeepInView(step);
            yield return Wait.Frame;
        }
        while (IsWanted(step) && (step.finishTrigger != TutorialFinishTrigger.None || shownSeconds < ReadingSeconds));

        stepRoutine = null;
        FinishStep();
    }

    void Present(TutorialStep step)
    {
        guildMask.Play(step.focusTrans);
        HomePanel.LuckyBar.LuckyArrow.SetTutorial(step.isFocusLuckyPoint);
        textBubble.Say(step);
    }

    /// <summary>Steps aside, with its clock stopped, for as long as a popup or a fight is in the way.</summary>
    void KeepInView(TutorialStep step)
    {
        if (!IsStageClear(step))
        {
            Hide();
            return;
        }

        Show();
        shownSeconds += Time.DeltaTime;
        Point(Hand, step.handTargetTrans, step.handTargetOffset, step.handWaitTime);
        Point(arrowTrans, step.pointTargetTransform, step.pointTargetOffset, step.pointWaitTime);
    }

    void Point(Widget pointer, Widget? target, Vector2 offset, float delay)
    {
        if (target is null || shownSeconds < delay)
            return;

        pointer.CenterOn(target.Center + offset);
        pointer.Active = true;
    }

    void LeaveStep()
    {
        stepRoutine?.Stop();
        stepRoutine = null;
        isStepTriggered = false;
        shownSeconds = 0;
        Hand.Active = arrowTrans.Active = false;
        HomePanel.LuckyBar.LuckyArrow.SetTutorial(false);
    }

    void OnFingerUp(Finger finger)
    {
        if (AwaitsTap)
            CheckFinishTutorialStep(TutorialFinishTrigger.None);
    }
}

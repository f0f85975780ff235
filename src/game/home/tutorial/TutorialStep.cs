namespace Muster.Home;

public enum TutorialStartTrigger
{
    None,
    StartLevel,
    AfterPreviousStep,
    BuyArmyFinish,
    UpgradeArmyClick,
    UpgradeArmyReceive,
}

public enum TutorialFinishTrigger
{
    /// <summary>The step is only read: it ends after five seconds, or at a tap.</summary>
    None,
    ButtonClicked,
    SoldierClicked,
}

public enum TutorialType
{
    ByWave,
    ByCondition,
}

/// <summary>One thing that the guide says or shows.</summary>
public sealed record TutorialStep
{
    public TutorialStartTrigger startTrigger { get; init; } = TutorialStartTrigger.AfterPreviousStep;
    public TutorialFinishTrigger finishTrigger { get; init; }
    public float waitAtStartTime { get; init; }

    /// <summary>What the step asks for has been done already. Skipping it then stands for following it, so the next step needs
    /// no start trigger of its own: that is what carries a player over a restart.</summary>
    public Func<bool> isDone { get; init; } = static () => false;

    /// <summary>The step is skipped, or ended, when this is false: it cannot be done, or means nothing now. The next step then
    /// waits for its own start trigger as usual, unless it is skipped in turn.</summary>
    public Func<bool> isNeeded { get; init; } = static () => true;

    /// <summary>The popup that the step is about. It waits for any other to close.</summary>
    public UIElement? panel { get; init; }

    /// <summary>What is left undimmed and in reach.</summary>
    public Widget? focusTrans { get; init; }

    /// <summary>Slows the lucky bar's needle.</summary>
    public bool isFocusLuckyPoint { get; init; }

    public Widget? handTargetTrans { get; init; }
    public Vector2 handTargetOffset { get; init; }
    public float handWaitTime { get; init; }

    public Widget? pointTargetTransform { get; init; }
    public Vector2 pointTargetOffset { get; init; }
    public float pointWaitTime { get; init; }

    /// <summary>The key of the bubble's text; empty for no bubble.</summary>
    public string text { get; init; } = "";

    /// <summary>Puts the guide on the right.</summary>
    public bool isFlipText { get; init; }

    public bool isCheering { get; init; }

    /// <summary>From the middle of the screen.</summary>
    public Vector2 textPos { get; init; }

    public Action? startAction { get; init; }

    /// <summary>Tidies up. It also runs for a step that is skipped or given up.</summary>
    public Action? finishAction { get; init; }
}

/// <summary>Steps that play once their condition holds.</summary>
public sealed record ConditionalTutorial(Predicate<int> condition, List<TutorialStep> tutorialSteps);

/// <summary>Step lists by the count of waves won, as data. Nothing reads it: the overlay holds the game's own.</summary>
public sealed record TutorialConfig(Dictionary<int, List<TutorialStep>> TutorialData);

namespace Muster.Harness;

public sealed partial class TestGame
{
    const int MostWheelTurns = 200;
    const float WheelSeconds = 0.5f;

    /// <summary>
    /// Sends a real touch to the widget's centre. It waits for a panel that is in the way to finish closing, and fails when the
    /// widget is hidden, off screen, covered or not interactable.
    /// </summary>
    /// <param name="scroll">First turns the wheel over its list until it is in view.</param>
    public void Tap(Widget widget, bool scroll = false)
    {
        if (!CanTap(widget))
            Settle();
        if (scroll)
            ScrollTo(widget);
        if (Obstacle(widget) is { } obstacle)
            throw new PlayFailure($"Cannot tap {Describe(widget)}: {obstacle}.");
        TapAt(widget.Center);
    }

    /// <summary>Taps the button that bears a key, a text or a sprite.</summary>
    public void Tap(string textOrSprite, Node? within = null, bool scroll = false)
    {
        if (ButtonsWith(textOrSprite, within).Count(CanTap) != 1)
            Settle();
        Tap(Button(textOrSprite, within), scroll);
    }

    /// <summary>Taps the only widget of a type.</summary>
    public void Tap<T>(Node? within = null, bool scroll = false) where T : Widget => Tap(Find<T>(within), scroll);

    /// <summary>Taps a widget, and at once the same spot again, whatever is there by then.</summary>
    public void DoubleTap(Widget widget, bool scroll = false)
    {
        Tap(widget, scroll);
        TapAt(widget.Center);
    }

    /// <summary>Plays until a button that comes late can be tapped, and taps it.</summary>
    public void TapWhenReady(string textOrSprite, Node? within = null, float seconds = 30)
    {
        TryRunUntil(() => CanTap(textOrSprite, within), seconds);
        Tap(textOrSprite, within);
    }

    public bool CanTap(Widget widget) => Obstacle(widget) is null;

    public bool CanTap(string textOrSprite, Node? within = null) => ButtonsWith(textOrSprite, within).Exists(CanTap);

    /// <summary>Turns the wheel over the lists that hold a widget, outermost first, until it is in view in each.</summary>
    public void ScrollTo(Widget widget)
    {
        foreach (var list in SelfAndAncestors(widget).Skip(1).OfType<Scroller>().Reverse())
        {
            for (int turn = 0; turn < MostWheelTurns && NotchesTowards(widget, list) is not 0 and var notches; turn++)
            {
                var before = widget.Center;
                if (list.Axis == Axis.Horizontal && list.Parent?.FindInParents<Scroller>() != null)
                    Drag(list.Center, list.Center + new Vector2(notches * list.Bounds.Size.X / 4, 0));
                else
                    Wheel(list.Center, notches);
                Run(WheelSeconds);
                if (widget.Center == before)
                    break;
            }
        }
    }

    static int NotchesTowards(Widget widget, Scroller list)
    {
        int axis = (int)list.Axis;
        float away = (widget.Center - list.Center)[axis];
        return Math.Abs(away) < list.Bounds.Size[axis] / 3 ? 0 : Math.Sign(list.Axis == Axis.Vertical ? away : -away);
    }

    string? Obstacle(Widget widget)
    {
        World.MakeCurrent();
        if (widget.World != World)
            return "it belongs to the run before the restart";
        if (!IsDrawn(widget) || widget.Bounds.IsEmpty)
            return "it is hidden";

        var point = widget.Center;
        bool clipped = SelfAndAncestors(widget).Any(above => above.Clips && !above.Bounds.Contains(point));
        if (clipped || !Canvas.Current.Area.Contains(point))
            return $"it is out of view at {point}";
        if (!widget.IsInteractable)
            return "it is not interactable";
        if (Canvas.Current.WidgetAt(point) is not { } hit)
            return "touches pass through it";

        bool reached = widget.FindInParents<Button>() is { } button && hit.FindInParents<Button>() == button
            || widget is not Engine.Button && SelfAndAncestors(hit).Contains(widget);
        return reached ? null : $"it is covered by {Describe(hit)}";
    }

    /// <summary>Where a widget hangs and what it reads.</summary>
    public string Describe(Widget widget) =>
        string.Join("/", SelfAndAncestors(widget).Reverse().Select(part => part.Name))
        + (Texts(widget) is [var text, ..] ? $" \"{text}\"" : "");
}

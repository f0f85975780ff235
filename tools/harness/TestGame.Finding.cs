namespace Muster.Harness;

// A test finds things as a player does, by what is on screen, so that panels can keep their widgets private.
public sealed partial class TestGame
{
    /// <summary>Every <typeparamref name="T"/> in the game or under one node, hidden ones too, in tree order.</summary>
    public List<T> All<T>(Node? within = null)
    {
        World.MakeCurrent();
        return [.. Roots(within).SelectMany(root => root.SelfAndDescendants()).OfType<T>()];
    }

    /// <summary>The widgets of a type that are drawn, though something may cover them.</summary>
    public List<T> Shown<T>(Node? within = null) where T : Widget
    {
        World.MakeCurrent();
        List<T> found = [];
        foreach (var root in Roots(within))
            Collect(root);
        return found;

        // Most of the tree is hidden panels and pooled units, which are not worth a visit.
        void Collect(Node node)
        {
            if (!node.Active || node is Widget { IsOnScreen: false })
                return;
            if (node is T widget && IsDrawn(widget))
                found.Add(widget);
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    /// <summary>The only <typeparamref name="T"/> or, of several, the only one that shows.</summary>
    public T Find<T>(Node? within = null) where T : Node
    {
        var all = All<T>(within);
        return Only(all.Count > 1 ? all.FindAll(Shows) : all, typeof(T).Name);
    }

    /// <summary>Whether a panel or other node of this type shows. A panel on its way out no longer counts.</summary>
    public bool Shows<T>() where T : Node => All<T>().Exists(Shows);

    /// <summary>Whether a label with this key or text, or an image of this sprite, is drawn.</summary>
    public bool Shows(string textOrSprite, Node? within = null) =>
        Shown<Graphic>(within).Exists(graphic => Bears(graphic, textOrSprite));

    /// <summary>The texts that are drawn, as the player reads them.</summary>
    public List<string> Texts(Node? within = null) =>
        [.. Shown<Label>(within).Select(label => label.DisplayText).Where(text => text != "")];

    /// <summary>The drawn buttons that bear a key, a text or a sprite, or that have this <see cref="Node.Name"/>.</summary>
    public List<Button> ButtonsWith(string textOrSprite, Node? within = null) =>
        [.. Shown<Widget>(within).Where(widget => Bears(widget, textOrSprite)).Select(widget => widget.FindInParents<Button>())
            .OfType<Button>().Distinct()];

    /// <summary>The only such button or, of several, the only one that a finger can reach.</summary>
    public Button Button(string textOrSprite, Node? within = null)
    {
        var buttons = ButtonsWith(textOrSprite, within);
        var reachable = buttons.FindAll(CanTap);
        return Only(reachable.Count > 0 ? reachable : buttons, $"button \"{textOrSprite}\"");
    }

    /// <summary>Plays until a panel shows and has finished opening.</summary>
    public T WaitFor<T>(float seconds = 30) where T : Node
    {
        RunUntil(Shows<T>, seconds, typeof(T).Name);
        Settle();
        return Find<T>();
    }

    /// <summary>Plays until no panel is opening or closing.</summary>
    public void Settle() =>
        RunUntil(() => !All<UIElement>().Exists(element => element.IsAnimating), 10, "the panels to come to rest");

    IEnumerable<Node> Roots(Node? within) => within is null ? World.Scenes.Loaded : new[] { within };

    static bool Shows(Node node) =>
        node.ActiveInHierarchy
        && (node is not Widget widget || IsDrawn(widget))
        && node.FindInParents<UIElement>() is not { IsVisible: false };

    static bool IsDrawn(Widget widget) => widget.IsShown && SelfAndAncestors(widget).All(above => above.Alpha > 0);

    static IEnumerable<Widget> SelfAndAncestors(Widget widget)
    {
        for (var next = widget; next != null; next = next.Parent?.FindInParents<Widget>())
            yield return next;
    }

    static bool Bears(Widget widget, string mark) => widget switch
    {
        Label label => label.Enabled && (label.Key == mark || label.Text == mark || label.DisplayText == mark),
        Image image => image.Enabled && image.Sprite == mark,
        _ => widget.Name == mark,
    };

    T Only<T>(List<T> found, string what) => found is [var only]
        ? only
        : throw new PlayFailure($"Expected one {what} but found {found.Count}. The screen reads: {string.Join(" | ", Texts())}");
}

namespace Muster.Engine;

/// <summary>A button that shows one of several options, and opens the list of them over the rest of its layer.</summary>
public class Dropdown : Button
{
    const float Margin = 16;
    const float LongestList = 1100;

    readonly string background;
    readonly Label caption;
    Widget? list;

    /// <param name="background">A sliced, opaque sprite, for the button and for its list.</param>
    /// <param name="fontSize">The size of the options' texts.</param>
    public Dropdown(string background, int fontSize = 36)
    {
        this.background = background;
        Size = new(300, 2 * fontSize);
        Add(new Image(background).Stretch());
        caption = Add(new Label("", fontSize).SingleLine().StretchX(Margin));
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int chosen = Math.Max(0, Math.Min(value, Options.Count - 1));
            bool changes = chosen != field;
            field = chosen;
            caption.Text = Options.Count > 0 ? Options[field] : "";
            if (changes)
                Changed?.Invoke(field);
        }
    }

    /// <summary>Tells the new <see cref="Value"/> whenever it changes, whether chosen from the list, set, or kept in range.</summary>
    public event Action<int>? Changed;

    protected internal override void OnClick()
    {
        Open();
        base.OnClick();
    }

    protected override void OnDisable() => Close();

    void Open()
    {
        var options = new Column { Options.Select(Option) }.Padded(0, Margin);
        float height = Math.Min(options.Height, LongestList);
        var sheet = new Image(background) { new ScrollView(options).Stretch() }.Sized(Width, height);
        var backdrop = new Button(Close) { PressedScale = 1 }.Stretch();
        list = FindInParents<CanvasLayer>()?.Add(new Widget { backdrop, sheet }.Stretch());

        // Under the button, pushed up as far as it takes to stay on the canvas.
        sheet.CenterOn(new(Center.X, Math.Max(Bounds.Min.Y - height / 2, height / 2)));
    }

    Button Option(string text, int index) =>
        new Button(() => Choose(index)) { new Label(text, caption.FontSize).SingleLine().StretchX(Margin) }.Sized(Width, Height);

    void Choose(int index)
    {
        Value = index;
        Close();
    }

    void Close()
    {
        list?.Active = false;
        list?.Destroy();
        list = null;
    }
}

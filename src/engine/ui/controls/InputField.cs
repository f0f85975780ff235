namespace Muster.Engine;

/// <summary>One line of typed text. A tap gives it the keyboard; Enter, Escape or a touch elsewhere takes it away.</summary>
public class InputField : Button
{
    const int MaxLength = 32;
    const float Margin = 18;

    readonly Label label;
    readonly Label hint;

    /// <param name="background">A sliced sprite.</param>
    /// <param name="placeholder">A text or key that shows while the field is empty.</param>
    /// <param name="fontSize">The size of both texts.</param>
    public InputField(string background, string placeholder = "", int fontSize = 36)
    {
        PressedScale = 1;
        Size = new(300, 2 * fontSize);
        Add(new Image(background).Stretch());
        hint = Add(Line(placeholder).Faded(0.45f));
        label = Add(Line(""));
        label.Add(new Caret(this));

        Label Line(string text) => new Label(text, fontSize).SingleLine().StretchX(Margin).Aligned(Anchor.Left);
    }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            hint.Active = value == "";
        }
    }

    public bool HasFocus => Input.Current.Focus == this;

    internal void Type(string typed) => Text = string.Concat((Text + typed)
        .Where(static letter => !char.IsControl(letter) && !char.IsSurrogate(letter))
        .Take(MaxLength));

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text != "")
            Text = Text[..^1];
        else if (key is Key.Enter or Key.Escape)
            Input.Current.Focus = null;
    }

    protected internal override void OnClick()
    {
        Input.Current.Focus = this;
        base.OnClick();
    }

    sealed class Caret(InputField owner) : Widget
    {
        protected internal override void Draw(in Brush brush)
        {
            bool blinkedOn = World.Time.UnscaledElapsed % 1 < 0.5;
            if (blinkedOn && owner.HasFocus)
                brush.Fill(Rect.Around(new(owner.label.TextRect.Max.X + 2, 0), new(4, owner.label.FontSize)), Color.White);
        }
    }
}

namespace Muster.Engine;

/// <summary>A button that switches at each click, and shows a mark while it is on.</summary>
public class Toggle : Button
{
    readonly Widget mark;

    public Toggle(Widget box, Widget mark, bool isOn = false)
    {
        this.mark = mark;
        mark.Active = isOn;
        this.With(box, mark);
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (IsOn == value)
                return;

            mark.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}

namespace Muster.Theme;

/// <summary>A feature's medallion at the edge of the home screen, with its name or the time left under it.</summary>
public class FeatureButton : Button
{
    public const float Diameter = 140;

    const float CaptionWidth = 164;

    public FeatureButton(string icon, string caption, Action? onClick) : base(onClick)
    {
        Size = new(Diameter, 168);
        Medallion = Add(new Widget().Sized(Diameter).At(Anchor.Top)).With(
            Glow = new Glow(250).Inactive(),
            new Image("ui/feature"),
            Icon = new Image(icon).Sized(96).At(0, 8),
            Dot = new NotificationDot().Inactive());
        Caption = Texts.Small(caption).Within(CaptionWidth - 16);
        Add(new Image("ui/plate").Tinted(Palette.Navy).Sized(CaptionWidth, 48).At(Anchor.Bottom).With(Caption));
    }

    /// <summary>The round part, for a badge of the feature's own.</summary>
    public Widget Medallion { get; }

    public Image Icon { get; }

    public Label Caption { get; }

    /// <summary>Inactive at first.</summary>
    public NotificationDot Dot { get; }

    /// <summary>Inactive at first.</summary>
    public Glow Glow { get; }

    /// <summary>Writes a time in place of the caption.</summary>
    public void SetSeconds(long seconds) => Caption.Text = TimeUtils.FormatTime(seconds);
}

namespace Muster.Theme;

/// <summary>A framed column under a title ribbon. It is as tall as its content and springs in over a dimmed screen.</summary>
public sealed class Popup : Holder
{
    /// <summary>The room for content in a popup of the usual width: two soldier cards and a gap.</summary>
    public const float InnerWidth = 800;

    const float SideMargin = 64;
    const float EndMargin = 104;

    /// <param name="title">A key, or the text itself.</param>
    /// <param name="onClose">What the round close button does; without it there is none.</param>
    /// <param name="tone">The ribbon's colour.</param>
    /// <param name="innerWidth">At most 920.</param>
    /// <param name="gap">The room between the children.</param>
    public Popup(string title, Action? onClose = null, Tone tone = Tone.Red, float innerWidth = InnerWidth, float gap = 32)
        : base(Frames.Dim(), new Column(gap))
    {
        Content.Wide(innerWidth + 2 * SideMargin).Padded(SideMargin, EndMargin).Entering(Transitions.Spring);
        Add(new Image("ui/popup").Stretch());
        Ribbon = Add(new Ribbon(title, tone, innerWidth - 100).At(Anchor.Top, 0, -12, origin: Anchor.Center));
        CloseButton = Add(Buttons.Close(onClose).At(Anchor.TopRight, 14, 30));
        CloseButton.Active = onClose != null;
    }

    public Ribbon Ribbon { get; }

    public Button CloseButton { get; }
}

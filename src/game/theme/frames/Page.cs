namespace Muster.Theme;

/// <summary>
/// A whole screen: a header with the player's purse, a title and a close button, over content that fills the rest.
/// </summary>
public sealed class Page : Holder
{
    public const float HeaderHeight = 260;

    /// <summary>The shadow under the header, through which the content shows.</summary>
    const float HeaderShadow = 12;

    public Page(string title, Action onClose) : base(Frames.Cloth(), new Widget())
    {
        Content.Stretch(0, HeaderHeight, 0, 0).Entering(Transitions.Slide(0, -160));
        Header = AddTrim(new Image("ui/header").StretchX().Tall(HeaderHeight + HeaderShadow).At(Anchor.Top).Blocking());
        Header.Entering(Transitions.Slide(0, HeaderHeight)).With(
            new Purse(),
            Title = Texts.Title(title).At(Anchor.Bottom, 0, 52),
            CloseButton = Buttons.Close(onClose).At(Anchor.TopRight, -24, -18));
    }

    public Widget Header { get; }

    public Label Title { get; }

    public Button CloseButton { get; }
}

namespace Muster.Theme;

/// <summary>A screen-filling frame that passes the children it is given on to its inner <see cref="Content"/>.</summary>
public abstract class Holder : Widget
{
    /// <param name="backdrop">What covers the screen behind the content.</param>
    /// <param name="content">Where the children go.</param>
    protected Holder(Widget backdrop, Widget content)
    {
        this.Stretch();
        Backdrop = base.Add(backdrop);
        Content = base.Add(content);
    }

    /// <summary>Add rays or sparkles to it to have them behind the content.</summary>
    public Widget Backdrop { get; }

    public Widget Content { get; }

    public new T Add<T>(T child) where T : Node => Content.Add(child);

    public new void Add(IEnumerable<Node> nodes) => Content.Add(nodes);

    public Holder With(params ReadOnlySpan<Node> children)
    {
        Content.With(children);
        return this;
    }

    /// <summary>Adds a part of the frame itself, in front of the content.</summary>
    protected T AddTrim<T>(T trim) where T : Widget => base.Add(trim);
}

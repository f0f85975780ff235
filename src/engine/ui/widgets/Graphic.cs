namespace Muster.Engine;

/// <summary>
/// A widget that draws something in a colour. Switching <see cref="Node.Enabled"/> off hides it but not its children.
/// </summary>
public abstract class Graphic : Widget
{
    /// <summary>Its own colour; children keep theirs.</summary>
    public Color Color { get; set; } = Color.White;
}

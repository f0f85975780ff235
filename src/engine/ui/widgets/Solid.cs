namespace Muster.Engine;

/// <summary>A rectangle of one colour.</summary>
public class Solid : Graphic
{
    public Solid(Color color) => Color = color;

    protected internal override void Draw(in Brush brush) => brush.Fill(Rect, Color);
}

namespace Muster.Engine;

/// <summary>
/// Plays a particle system in the interface, with a sprite in place of its shapes. Its lengths are canvas units, and it stands
/// still while its panel is hidden.
/// </summary>
public sealed class ParticleView : Widget
{
    readonly string sprite;
    readonly Vector2 proportions;

    public ParticleView(string sprite, ParticleSystem system)
    {
        this.sprite = sprite;
        proportions = SpriteInfo.Of(sprite).SizeWithin(1);
        System = Add(system);
    }

    public ParticleSystem System { get; }

    protected internal override void Draw(in Brush brush)
    {
        float scale = System.WorldScale;
        foreach (ref readonly var emitter in System.Emitters)
        {
            foreach (ref readonly var particle in emitter.Particles)
            {
                var (position, size, angle, color) = emitter.LookOf(particle, System);
                var area = Rect.Around(ToLocal(new(position.X, position.Y)), proportions * size / scale);
                brush.Sprite(sprite, area, color, float.RadiansToDegrees(angle));
            }
        }
    }
}

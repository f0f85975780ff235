namespace Muster.Engine;

/// <summary>
/// Looks along its forward axis and fills the canvas. Screen points are canvas units from the bottom left corner.
/// </summary>
public sealed class Camera : Node
{
    const float Near = 0.3f;
    const float Far = 150;

    Tween? zoom;

    /// <summary>The camera that was enabled last. Add it to a scene before the nodes that ask for it as they wake.</summary>
    public static Camera Main => Stage.Current.Camera ?? throw new InvalidOperationException("No camera is enabled.");

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 48;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Scales the picture about its middle, on top of the field of view.</summary>
    public float LensScale { get; set; } = 1;

    /// <summary>Slides the scaled picture up the canvas, in canvas heights, without a change of perspective.</summary>
    public float LensRise { get; set; }

    public View View => new(Position, Rotation, Projection * Lens);

    Matrix4x4 Lens => Matrix4x4.CreateScale(LensScale, LensScale, 1) * Matrix4x4.CreateTranslation(0, 2 * LensRise, 0);

    Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * World.Screen.Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), World.Screen.Aspect, Near, Far);

    /// <summary>Takes over from a change of the field of view that is still under way.</summary>
    public Tween FieldOfViewTo(float degrees, float seconds, Ease ease = Ease.OutQuad)
    {
        zoom?.Kill();
        return zoom = Tween.Number(FieldOfView, degrees, seconds, value => FieldOfView = value, ease, this);
    }

    /// <summary>From (0, 0) at the picture's bottom left to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewportPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, View.WorldToClip);
        return new Vector2(clip.X, clip.Y) / (2 * clip.W) + new Vector2(0.5f);
    }

    public Vector2 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * World.Screen.Size;

    public Ray ScreenPointToRay(Vector2 point)
    {
        var projection = View.Projection;
        var lensCentre = new Vector2(0.5f, 0.5f + LensRise);
        var aside = 2 * (point / World.Screen.Size - lensCentre) / new Vector2(projection.M11, projection.M22);
        var offset = Right * aside.X + Up * aside.Y;
        return Orthographic ? new Ray(Position + offset, Forward) : new Ray(Position, Vector3.Normalize(Forward + offset));
    }

    protected override void OnEnable() => Stage.Current.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Camera == this)
            Stage.Current.Camera = null;
    }
}

namespace Muster.Battle;

/// <summary>Moves the main camera over the map: the zoom for a fight, the look from above during a drag, the fly-in.</summary>
public sealed class BattleCamera : Node
{
    const float ZoomSeconds = 1;
    const float TiltDegreesPerSecond = 70;
    const float OverLookAngle = 90;

    static readonly Vector3 RestingAngles = new(59.5f, 0, 0.06f);
    static readonly Vector3 TiltPivot = new(0, 1, 4);
    static readonly Vector3 FlyInStart = new(0, 1.4f, -14);
    static readonly Vector3[] FlyInPath = [new(0, 1.4f, -5), new(0, 1.4f, 0)];

    /// <summary>Degrees above the resting angle.</summary>
    float tilt;
    Tween? move;

    public bool IsFlyingIn { get; private set; }

    static MapController Map => MapController.Instance;

    public void ZoomForFight() => Camera.Main.FieldOfViewTo(Map.CameraViewRange.X, ZoomSeconds);

    public void ZoomForHome() => Camera.Main.FieldOfViewTo(Map.CameraViewRange.Y, ZoomSeconds);

    /// <summary>Puts the camera in its place over a map that has just loaded.</summary>
    public void Rest()
    {
        move?.Kill();
        IsFlyingIn = false;
        SetTilt(0);
        ZoomForHome();
    }

    public void RotateCamToOverLook() => TiltTo(OverLookAngle - RestingAngles.X);

    public void RotateCamToOri() => TiltTo(0);

    /// <summary>Skims up the map at a soldier's height, then rises and turns into place.</summary>
    public void FlyIn(Action onTurned)
    {
        var camera = Camera.Main;
        IsFlyingIn = true;
        camera.Position = FlyInStart;
        camera.LocalEulerAngles = Vector3.Zero;
        move = new Sequence(this)
            .Append(camera.MoveAlong(FlyInPath, 3.5f))
            .Append(camera.MoveTo(Map.CameraPosition, 1.05f))
            .Join(camera.RotateTo(RestingAngles, 0.9f).OnComplete(onTurned))
            .OnComplete(() => IsFlyingIn = false);
    }

    void TiltTo(float degrees)
    {
        move?.Kill();
        move = Tween.Number(tilt, degrees, Math.Abs(degrees - tilt) / TiltDegreesPerSecond, SetTilt, Ease.Linear, this);
    }

    // Always measured from the resting pose, so that no number of drags makes the camera drift.
    void SetTilt(float degrees)
    {
        var camera = Camera.Main;
        tilt = degrees;
        camera.Position = Map.CameraPosition;
        camera.LocalEulerAngles = RestingAngles;
        camera.RotateAround(TiltPivot, Vector3.UnitX, degrees);
    }
}

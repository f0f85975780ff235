namespace Muster.Battle;

/// <summary>Moves the main camera over the map: the zoom for a fight, the look from above during a drag, the fly-in.</summary>
public sealed class BattleCamera : Node
{
    const float ZoomSeconds = 1;
    const float TiltDegreesPerSecond = 70;
    const float OverLookAngle = 90;
    const float SkimSeconds = 3.5f;
    const float RiseSeconds = 1.05f;
    const float TurnSeconds = 0.9f;

    static readonly Vector3 oriCamEuler = new(59.5f, 0, 0.06f);
    static readonly Vector3 TiltPivot = new(0, 1, 4);

    // The fly-in.
    static readonly Vector3 camAngleStart = Vector3.Zero;
    static readonly Vector3 camAngleEnd = oriCamEuler;
    static readonly Vector3 camStartPos = new(0, 1.4f, -14);
    static readonly Vector3[] cameraPosList = [new(0, 1.4f, -5), new(0, 1.4f, 0)];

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

    public void RotateCamToOverLook() => TiltTo(OverLookAngle - oriCamEuler.X);

    public void RotateCamToOri() => TiltTo(0);

    /// <summary>Skims up the map at a soldier's height, then rises and turns into place.</summary>
    public void FlyIn(Action onTurned)
    {
        var camera = Camera.Main;
        IsFlyingIn = true;
        camera.Position = camStartPos;
        camera.LocalEulerAngles = camAngleStart;
        move = new Sequence(this)
            .Append(camera.MoveAlong(cameraPosList, SkimSeconds))
            .Append(camera.MoveTo(Map.CameraPosition, RiseSeconds))
            .Join(camera.RotateTo(camAngleEnd, TurnSeconds).OnComplete(onTurned))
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
        camera.LocalEulerAngles = oriCamEuler;
        (camera.LensScale, camera.LensRise) = (1, 0);
        var resting = SlotsInPicture();
        camera.RotateAround(TiltPivot, Vector3.UnitX, degrees);

        // The tilt alone would slide the far slots a whole row away from where the player is aiming. The lens holds them.
        var tilted = SlotsInPicture();
        camera.LensScale = resting.Spread / tilted.Spread;
        camera.LensRise = resting.Height - tilted.Height * camera.LensScale;
    }

    /// <summary>How far the slots' middle is above the picture's, and how widely they lie around it, in canvas heights.</summary>
    static (float Height, float Spread) SlotsInPicture()
    {
        var (slots, screen) = (Map.ArmySlots, World.Current.Screen.Size);
        float sum = 0;
        float squares = 0;
        foreach (var slot in slots)
        {
            var point = (Camera.Main.WorldToScreenPoint(slot.Position) - screen / 2) / screen.Y;
            sum += point.Y;
            squares += point.LengthSquared();
        }

        float height = sum / slots.Length;
        return (height, MathF.Sqrt(squares / slots.Length - height * height));
    }
}

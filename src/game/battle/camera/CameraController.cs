namespace Muster.Battle;

/// <summary>Fits an orthographic camera to a box, so that all of the box shows on a screen of any shape.</summary>
public sealed class CameraController(Camera mainCamera, Vector2 boxSize) : Node
{
    public Camera MainCamera { get; } = mainCamera;

    public void InitCamera() => MainCamera.OrthographicSize = Math.Max(boxSize.Y, boxSize.X / World.Screen.Aspect) / 2;
}

namespace Muster.Engine;

/// <summary>How a flat picture is turned in the world.</summary>
public enum Facing : byte
{
    Camera,

    /// <summary>Lying flat, under everything that flies.</summary>
    Ground,

    /// <summary>Towards the camera and in front of everything: health bars.</summary>
    Overlay,
}

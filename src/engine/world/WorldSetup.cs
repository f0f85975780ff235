namespace Muster.Engine;

/// <summary>What a world is given from outside. The defaults touch nothing but the shipped assets.</summary>
public sealed record WorldSetup
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public PreferenceStore Store { get; init; } = new(new MemoryStoreFile());
    public AssetFolder Assets { get; init; } = AssetFolder.Shipped;
    public Platform Platform { get; init; } = Platform.Android;
    public ScreenInfo Screen { get; init; } = ScreenInfo.Phone;
}

/// <summary>The platform the game behaves as.</summary>
public enum Platform
{
    Android,
    IPhone,
    Editor,
}

/// <summary>
/// The screen of the device the game behaves as. One pixel of it is one canvas unit, whatever the window's size.
/// </summary>
public readonly record struct ScreenInfo(int Width, int Height, float Dpi)
{
    public static readonly ScreenInfo Phone = new(1080, 1920, 420);
    public static readonly ScreenInfo Tablet = new(1440, 1920, 240);

    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
}

namespace Muster.Engine;

/// <summary>How a widget gets its width or its height. The default takes it from the content.</summary>
public readonly record struct Extent(ExtentKind Kind, float Amount)
{
    public static Extent Fixed(float length) => new(ExtentKind.Fixed, length);

    /// <summary>The parent's length less both margins together.</summary>
    public static Extent Stretched(float margins) => new(ExtentKind.Stretched, margins);

    public bool IsFixed => Kind == ExtentKind.Fixed;

    public bool IsStretched => Kind == ExtentKind.Stretched;

    public bool FitsContent => Kind == ExtentKind.Content;
}

public enum ExtentKind
{
    Content,
    Fixed,
    Stretched,
}

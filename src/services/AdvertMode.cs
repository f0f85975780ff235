namespace Muster.Services;

/// <summary>Which adverts the publisher's stand-in serves.</summary>
public enum AdvertMode
{
    /// <summary>Rewarded videos play; the other kinds are accepted and logged.</summary>
    Rewarded,

    /// <summary>The other kinds are drawn too, as plain placeholders.</summary>
    All,

    /// <summary>No position is ever ready.</summary>
    None,
}

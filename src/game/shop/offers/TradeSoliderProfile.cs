/*
 * Keeps a show count and a first-offer flag in Prefs. Load reads the two keys that Save writes, so
 * a change to one needs the other. TradeSoliderPanel sets OpenFirst when it makes an offer.
 */
namespace Muster.Shop;

/// <summary>What the trade offer remembers between runs.</summary>
public sealed class TradeSoliderProfile : IProfile
{
    public int ShowCount { get; set; }

    /// <summary>A trade has been offered before.</summary>
    public bool OpenFirst { get; set; }

    /// <summary>
    /// Saturates, so a count near the limit of int does not wrap round to a negative one.
    /// </summary>
    public void AddShowCount(int value) => ShowCount = Saturating.Add(ShowCount, value);

    public void Save()
    {
        Prefs.SetInt(PlayerPrefParameter.TRADE_SOIDER_SHOW_COUNT, ShowCount);
        Prefs.SetBool(PlayerPrefParameter.TRADE_SOIDER_OPEN_FIRTS, OpenFirst);
    }

    public void Load()
    {
        ShowCount = Stored.Count(PlayerPrefParameter.TRADE_SOIDER_SHOW_COUNT);
        OpenFirst = Stored.Flag(PlayerPrefParameter.TRADE_SOIDER_OPEN_FIRTS);
    }
}

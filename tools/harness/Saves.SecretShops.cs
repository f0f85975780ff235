using System.Text.Json;
using static Muster.App.PlayerPrefParameter;

namespace Muster.Harness;

public static partial class Saves
{
    /// <summary>The first secret shop, running and opened before, with a soldier on offer.</summary>
    public static Save SecretSoldier(SoldierType kind, int seconds) => SavedAtLaunch + new Save
    {
        [SECRET_SHOP_RUNNING] = 1,
        [IS_OPEN_FIRST_SECRETShOP] = 1,
        [SECRET_SHOP_REMAIN_TIME] = seconds,
        [SOLIDER_SECRET_SHOP] = JsonSerializer.Serialize(new SoliderSecretShop { SoldierType = kind, SoliderLevel = 1 }),
    };

    /// <summary>The second secret shop, running with these three offers.</summary>
    public static Save SecretStall(int seconds, params (SoldierType Kind, int Level)[] offers) => SavedAtLaunch + new Save
    {
        [SECRET_SHOP2_RUNNING] = 1,
        [SECRET_SHOP2_REMAIN_TIME] = seconds,
        [SOLIDER_SERCRET_SHOP_LIST] = JsonSerializer.Serialize(
            offers.Select(offer => new SoliderSecretShop { SoldierType = offer.Kind, SoliderLevel = offer.Level })),
    };
}

using static Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

/// <summary>The two phases of the first secret shop.</summary>
public enum SecretShopType : byte
{
    /// <summary>The soldier is on show and can be taken for a video.</summary>
    CountDownVideo,

    /// <summary>The wait for the next soldier.</summary>
    CountDown,
}

/// <summary>The first secret shop: one soldier, on offer and hidden by turns.</summary>
public sealed class SecretShopProfile(PlayerProfile profile)
    : SecretShopState(profile, SECRET_SHOP_REMAIN_TIME, SECRET_SHOP_RUNNING, IS_OPEN_FIRST_SECRETShOP)
{
    const int VideoPhaseSeconds = 1800;

    public SoliderSecretShop SoliderSecretShop { get; private set; } = FirstOffer();

    public SecretShopType SecretShopType { get; set; }

    public bool IsRunning => SecretShopRunning;

    public bool IsWaiting => SecretShopType == SecretShopType.CountDown;

    /// <summary>A shop that runs already gets its home button back.</summary>
    public override bool StartSecretShop()
    {
        if (IsUnlocked && IsRunning)
            HomePanel.SecretShopPanel.SetActiveBar(true);

        return base.StartSecretShop();
    }

    /// <summary>Winds the time up to the length of the present phase.</summary>
    public void GetRemainTime() => RemainTimeInSecs = IsWaiting ? Config.durationTime1 : VideoPhaseSeconds;

    public override void SetTimeDuration() => GetRemainTime();

    public void SetSoliderShop(SoldierType type, int level) =>
        SoliderSecretShop = new() { SoldierType = type, SoliderLevel = level };

    public override void Save()
    {
        base.Save();
        Stored.SetChoice(SECRET_SHOP_TYPE, SecretShopType);
        Stored.SetJson(SOLIDER_SECRET_SHOP, SoliderSecretShop);
    }

    public override void Load()
    {
        base.Load();
        SecretShopType = Stored.Choice<SecretShopType>(SECRET_SHOP_TYPE);
        SoliderSecretShop = Stored.Json(SOLIDER_SECRET_SHOP, FirstOffer, offer => offer.IsPossible());
    }

    static SoliderSecretShop FirstOffer() => new() { SoldierType = SoldierType.Lancer, SoliderLevel = 2 };
}

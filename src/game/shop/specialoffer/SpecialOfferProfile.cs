using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

/// <summary>Which of the two packs the special offer shows.</summary>
public enum SpecialOfferType : byte
{
    SpecialOffer2,
    SpecialOffer1,
}

/// <summary>The special offer's state, and the rules for when one starts and which pack it shows.</summary>
public sealed partial class SpecialOfferProfile : IProfile
{
    readonly PlayerProfile baseProfile;
    readonly StartSpecialOfferEvent startSpecialOfferEvent = new();

    public SpecialOfferProfile(PlayerProfile profile)
    {
        baseProfile = profile;
        EventManager.Instance.AddListener<EndSpecialOfferEvent>(_ => ResetLoseWaveCount());
    }

    public bool SpecialOfferIsRunning => CountDownRemaining > 0;

    /// <summary>The waves lost since the last win or the end of the last offer. It is not saved.</summary>
    public int LoseWaveCount { get; private set; }

    /// <summary>Whether the remote parameters allow special offers.</summary>
    public bool IsShow { get; private set; }

    public bool HasLostEnough => LoseWaveCount >= Config.SpecitalOfferLostWaveMaximum;

    bool MayStart => IsShow && !SpecialOfferIsRunning && baseProfile.GameLevel >= Config.LevelOpenSpecialOffer;

    public void GetRemoteConfig() => IsShow = Remote.isSpecialOfferView;

    /// <summary>Whether a wave's result opens an offer; if so, <see cref="RaiseStart"/> should follow.</summary>
    public bool CheckStartSpecialOffer(bool isWin)
    {
        bool hasBought = IsPurchaseSpecialOffer1 || IsPurchaseSpecialOffer2;
        if (!MayStart || isWin && (hasBought || GameController.Instance.WaveIndex > 0))
            return false;

        OpenOffer();
        return true;
    }

    /// <summary>Whether a day without an offer so far opens one; if so, <see cref="RaiseStart"/> should follow.</summary>
    public bool CheckSpecialOfferNewDay()
    {
        if (!MayStart || (long)SpecialOfferTimeDay + TimeUtils.secondsPerDay >= TimeUtils.GetCurrentTimeInSecond())
            return false;

        Log.Info("<color=cyan>=>SpecialOffer New day</color>");
        OpenOffer();
        return true;
    }

    public void RaiseStart() => EventManager.Instance.Raise(startSpecialOfferEvent);

    public void AddLoseWaveCount(int value)
    {
        if (!IsShow || SpecialOfferIsRunning || baseProfile.WaveCount < Config.LevelOpenSpecialOffer)
            return;

        LoseWaveCount += value;
        Log.Info($"<color=cyan>LoseWaveCount=>{LoseWaveCount}</color>");
    }

    public void ResetLoseWaveCount() => LoseWaveCount = 0;

    /// <summary>Moves on to the pack of the next offer, and returns it.</summary>
    public SpecialOfferType GetSpecialOfferPackageInfo()
    {
        bool showsFirst = SSpecialOfferType == SpecialOfferType.SpecialOffer1
            ? !IsPurchaseSpecialOffer1 && int.IsEvenInteger(SpecialOfferShowCount)
            : !IsPurchaseSpecialOffer2;
        return SSpecialOfferType = showsFirst ? SpecialOfferType.SpecialOffer1 : SpecialOfferType.SpecialOffer2;
    }

    /// <summary>Marks the pack on show as bought.</summary>
    public void PurchaseComplete()
    {
        if (SSpecialOfferType == SpecialOfferType.SpecialOffer1)
            IsPurchaseSpecialOffer1 = true;
        else
            IsPurchaseSpecialOffer2 = true;
    }

    public void SetFirstPurchaseComplete()
    {
        IsFirstPurchaseComplete = true;
        Prefs.SetBool(FirstPurchaseKey, true);
    }

    void OpenOffer()
    {
        IsPurchaseSpecialOffer1 = IsPurchaseSpecialOffer2 = false;
        SpecialOfferRunningTag = true;
        SpecialOfferShowCount = Saturating.Add(SpecialOfferShowCount, 1);
        SaveDay();
    }

    void SaveDay()
    {
        SpecialOfferTimeDay = Saturating.ToInt(TimeUtils.GetTodayMidnightTimeInSecond());
        Prefs.SetInt(Keys.TIME_DAY_SPECIALOFFER_REWARD, Saturating.Add(SpecialOfferTimeDay, TimeUtils.secondsPerDay));
    }
}

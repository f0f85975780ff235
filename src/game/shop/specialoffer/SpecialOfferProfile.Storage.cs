/*
 * Holds the part of the special offer's state that outlasts a session, and copies it to and from
 * the preferences. Save and Load must name the same key for a property, and a new lasting property
 * needs a line in both. The rules in the other half of the class change these values, mostly
 * without writing them, so the changes last only once Save has run.
 */
using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

public sealed partial class SpecialOfferProfile
{
    /// <summary>
    /// SetFirstPurchaseComplete writes under this key at once, without waiting for Save. Renaming
    /// any of these three keys would lose the purchases stored under it.
    /// </summary>
    const string FirstPurchaseKey = "f_o_s_o";
    const string Purchase1Key = "i_p_s_o_1";
    const string Purchase2Key = "i_p_s_o_2";

    /// <summary>
    /// The running offer's pack or, once an offer has ended, the next one's.
    /// </summary>
    public SpecialOfferType SSpecialOfferType { get; set; }

    /// <summary>How many offers have started.</summary>
    public int SpecialOfferShowCount { get; set; }

    /// <summary>The start of the day on which the last offer opened.</summary>
    public int SpecialOfferTimeDay { get; set; }

    /// <summary>
    /// In seconds; above 0 means that an offer is running. OpenOffer does not set it: the home
    /// button's count-down does, on its ticks.
    /// </summary>
    public int CountDownRemaining { get; set; }

    public int LevelShowOffer { get; set; }

    /// <summary>Whether a special offer has ever been bought.</summary>
    public bool IsFirstPurchaseComplete { get; set; }

    /// <summary>Whether the first pack was bought in the latest offer.</summary>
    public bool IsPurchaseSpecialOffer1 { get; set; }

    /// <summary>
    /// Whether the second pack was bought in the latest offer. OpenOffer clears both flags, so the
    /// next pack must be chosen before that.
    /// </summary>
    public bool IsPurchaseSpecialOffer2 { get; set; }

    /// <summary>Whether an offer has ever started.</summary>
    public bool SpecialOfferRunningTag { get; set; }

    public void Save()
    {
        Stored.SetChoice(Keys.SPECIAL_OFFER_TYPE, SSpecialOfferType);
        Prefs.SetInt(Keys.SPECIAL_OFFER_SHOW_COUNT, SpecialOfferShowCount);
        Prefs.SetInt(Keys.SPECIAL_OFFER_TIME_DAY, SpecialOfferTimeDay);
        Prefs.SetInt(Keys.SPECIAl_OFFER_REMAIN_TIME, CountDownRemaining);
        Prefs.SetInt(Keys.LEVEL_SHOW_OFFER, LevelShowOffer);
        Prefs.SetBool(FirstPurchaseKey, IsFirstPurchaseComplete);
        Prefs.SetBool(Purchase1Key, IsPurchaseSpecialOffer1);
        Prefs.SetBool(Purchase2Key, IsPurchaseSpecialOffer2);
        Prefs.SetBool(Keys.SPECIAL_OFFER_RUNNING_TAG, SpecialOfferRunningTag);
    }

    public void Load()
    {
        SpecialOfferRunningTag = Stored.Flag(Keys.SPECIAL_OFFER_RUNNING_TAG);
        IsFirstPurchaseComplete = Stored.Flag(FirstPurchaseKey);
        IsPurchaseSpecialOffer1 = Stored.Flag(Purchase1Key);
        IsPurchaseSpecialOffer2 = Stored.Flag(Purchase2Key);
        LevelShowOffer = Stored.Int(Keys.LEVEL_SHOW_OFFER);
        SpecialOfferShowCount = Stored.Count(Keys.SPECIAL_OFFER_SHOW_COUNT);
        SSpecialOfferType = Stored.Choice<SpecialOfferType>(Keys.SPECIAL_OFFER_TYPE);
        SpecialOfferTimeDay = Stored.Int(Keys.SPECIAL_OFFER_TIME_DAY);
        // The time away is passed in with the key, so baseProfile must know its OfflineTime before
        // this runs.
        CountDownRemaining = Stored.Remaining(Keys.SPECIAl_OFFER_REMAIN_TIME, baseProfile.OfflineTime);
    }
}

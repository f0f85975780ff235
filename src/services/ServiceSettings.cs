/*
 * Holds the build's web addresses as text and turns them into Uris on demand. GeoLocation and
 * AddressOf pass each text through WebAddress, which gives null unless it is an absolute http or
 * https address, so callers need only test for null. Check applies the same test to the address
 * fields, but lets empty ones pass.
 */
namespace Muster.Services;

/// <summary>The addresses of this build, from assets/settings.json. An empty one is not set.</summary>
public sealed record ServiceSettings : IChecked
{
    public const string Path = "settings.json";

    public string PrivacyPolicyUrl { get; init; } = "";
    public string UserAgreementUrl { get; init; } = "";
    public string MoreGamesUrl { get; init; } = "";
    public string StoreHost { get; init; } = "";
    public string PackageId { get; init; } = "";
    public string GeoLocationUrl { get; init; } = "";

    public Uri? GeoLocation => WebAddress(GeoLocationUrl);

    public Uri? AddressOf(WebPage page) => page switch
    {
        WebPage.PrivacyPolicy => WebAddress(PrivacyPolicyUrl),
        WebPage.UserAgreement => WebAddress(UserAgreementUrl),
        WebPage.MoreGames => WebAddress(MoreGamesUrl),
        WebPage.StoreListing when StoreHost != "" =>
            WebAddress($"https://{StoreHost}/store/apps/details?id={Uri.EscapeDataString(PackageId)}&hl=en&showAllReviews=true"),
        _ => null,
    };

    public void Check(AssetCheck check)
    {
        CheckAddress("privacyPolicyUrl", PrivacyPolicyUrl);
        CheckAddress("userAgreementUrl", UserAgreementUrl);
        CheckAddress("moreGamesUrl", MoreGamesUrl);
        CheckAddress("geoLocationUrl", GeoLocationUrl);
        // The host is put straight after the scheme, so it must be bare: a text with a scheme or a
        // path makes CheckHostName answer Unknown.
        bool isHost = Uri.CheckHostName(StoreHost) != UriHostNameType.Unknown;
        check.That(StoreHost == "" || isHost, "storeHost", "must be a host name");

        void CheckAddress(string field, string text) =>
            check.That(text == "" || WebAddress(text) != null, field, "must be an http or https address");
    }

    // The system would as readily open a file or start a program, so nothing but the web is let through.
    static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}

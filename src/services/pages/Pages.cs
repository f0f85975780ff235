namespace Muster.Services;

public enum WebPage
{
    PrivacyPolicy,
    UserAgreement,
    MoreGames,
    StoreListing,
}

public interface IPages
{
    void Open(WebPage page);
}

/// <summary>The pages that the game links to.</summary>
public static class Pages
{
    public static void Open(WebPage page) => World.Current.Services.Get<IPages>().Open(page);
}

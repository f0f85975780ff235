/*
 * Gives game code one entry object for each area of the publisher's platform, reached through
 * Instance and holding no state of its own. Calls go straight on to the IPublisher service of the
 * current World, or to Pages for the legal and more-games pages, so registering another service
 * changes the behaviour without a change here.
 */
using Muster.Services;

namespace Pux;

/// <summary>A class of the publisher's SDK, reached through one shared instance.</summary>
public abstract class Manager<T> where T : Manager<T>, new()
{
    /// <summary>
    /// Looked up in the current World on each use rather than kept in a static field, so it follows
    /// a change of World.
    /// </summary>
    public static T Instance => World.Current.State<T>();

    protected static IPublisher Publisher => World.Current.Services.Get<IPublisher>();
}

/// <summary>Adverts by position name.</summary>
public sealed class ADManager : Manager<ADManager>
{
    public bool IsAdReady(string position) => Publisher.IsAdReady(position);

    /// <summary>
    /// Whether a callback is given can decide the kind of advert: StandInPublisher starts a video
    /// only when there is one, and otherwise shows at most a banner or a plain card and reports no
    /// outcome.
    /// </summary>
    public void OpenAd(string position, Action<bool, AdResult>? callback = null) => Publisher.OpenAd(position, callback);

    public void OpenAd(string position, int width, int height, int x, int y) =>
        Publisher.OpenNativeAd(position, width, height, x, y);

    public void CloseAd(string position) => Publisher.CloseAd(position);
}

/// <summary>Level reports.</summary>
public sealed class TjManager : Manager<TjManager>
{
    public void StartLevel(string level) => Publisher.ReportLevel(LevelOutcome.Started, level, score: "");

    public void FinishLevel(string level, string score = "") => Publisher.ReportLevel(LevelOutcome.Finished, level, score);

    public void FailLevel(string level, string score = "") => Publisher.ReportLevel(LevelOutcome.Failed, level, score);
}

/// <summary>The distribution channel and the legal pages.</summary>
public sealed class CoreManager : Manager<CoreManager>
{
    public string GetChannel() => Publisher.Channel;

    public void OpenPrivacyPolicy() => Pages.Open(WebPage.PrivacyPolicy);

    public void OpenUserAgreementByWeb() => Pages.Open(WebPage.UserAgreement);
}

/// <summary>The page of more games and the publisher's own exit dialog.</summary>
public sealed class PayManager : Manager<PayManager>
{
    public void OpenMoreGame() => Pages.Open(WebPage.MoreGames);

    public bool IsSupportExit() => Publisher.HasExitDialog;

    public void OpenExitGame() => Publisher.OpenExitDialog();
}

/// <summary>Ends the application.</summary>
public sealed class ToolManager : Manager<ToolManager>
{
    public void ApplicationExit() => Publisher.Exit();
}

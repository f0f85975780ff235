namespace Muster.Services;

public enum LevelOutcome
{
    Started,
    Finished,
    Failed,
}

/// <summary>What comes with an advert's outcome.</summary>
public sealed record AdResult(string Position, string Message);

/// <summary>The publisher's platform. Every call returns at once; an advert's outcome arrives on the game's thread.</summary>
public interface IPublisher
{
    /// <summary>The distribution channel that this build was made for.</summary>
    string Channel { get; }

    bool HasExitDialog { get; }

    bool IsAdReady(string position);

    /// <summary>Shows an advert. <paramref name="onResult"/> is called once, with true when it earned its reward.</summary>
    void OpenAd(string position, Action<bool, AdResult>? onResult);

    /// <summary>Shows a native advert in a rectangle of screen pixels counted from the top left.</summary>
    void OpenNativeAd(string position, int width, int height, int x, int y);

    void CloseAd(string position);

    void ReportLevel(LevelOutcome outcome, string level, string score);

    void OpenExitDialog();

    void Exit();
}

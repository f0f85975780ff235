namespace Muster.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>
    /// An error in what came from outside the game, such as remote parameters, which the game has put aside for its own
    /// values. It is shown as an error, but the game is not at fault.
    /// </summary>
    Refused,
}

/// <summary>A world's log. It keeps nothing: the host or a test listens.</summary>
public sealed class Logger
{
    /// <summary>The lowest level that reaches <see cref="Written"/>.</summary>
    public LogLevel Filter { get; set; } = LogLevel.Info;

    public event Action<LogLevel, string>? Written;

    /// <summary>Every line, whatever the filter, for tests and developers.</summary>
    public event Action<LogLevel, string>? Traced;

    public void Write(LogLevel level, string message, bool skipFilter = false)
    {
        Traced?.Invoke(level, message);
        if (skipFilter || level >= Filter)
            Written?.Invoke(level, message);
    }
}

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Log.Write(LogLevel.Warning, message);

    /// <summary>A warning that no filter hides, for trouble that has cost the player something.</summary>
    public static void Alert(string message) => World.Current.Log.Write(LogLevel.Warning, message, skipFilter: true);

    public static void Error(string message) => World.Current.Log.Write(LogLevel.Error, message);

    /// <inheritdoc cref="LogLevel.Refused"/>
    public static void Refused(string message) => World.Current.Log.Write(LogLevel.Refused, message);
}

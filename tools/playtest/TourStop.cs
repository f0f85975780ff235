using System.Text.Json.Nodes;

namespace Muster.Playtest;

/// <summary>
/// The screens of one feature. A subclass in the tour folder is found by itself: it starts a game, taps its way and takes shots.
/// </summary>
abstract class TourStop
{
    const int SmallestFont = 30;

    Tour? tour;
    TestGame? game;

    public string Name => GetType().Name.Replace("Stop", "");

    /// <summary>The world of the game that was started last.</summary>
    public World? World => game?.World;

    Tour Tour => tour ?? throw new InvalidOperationException("The stop is not being visited.");

    public void Run(Tour on)
    {
        tour = on;
        Visit();
        game?.Dispose();
    }

    protected abstract void Visit();

    /// <summary>
    /// As <see cref="TestGame.Start"/>, on the tour's device and with <paramref name="remote"/> over the tour's own parameters.
    /// It ends the game that this stop started before.
    /// </summary>
    protected TestGame Start(
        Save? save = null,
        JsonObject? remote = null,
        LaunchOptions? options = null,
        int seed = 1,
        Func<AssetFolder, AssetFolder>? tune = null,
        bool waitForLoading = true,
        bool tutorial = false)
    {
        var parameters = Tour.Remote.DeepClone().AsObject();
        foreach (var (key, value) in remote ?? [])
            parameters[key] = value?.DeepClone();

        options ??= new LaunchOptions();
        options = options with { World = options.World with { Screen = Tour.Screen } };
        game?.Dispose();
        return game = TestGame.Start(save, parameters, options, seed, tune, waitForLoading: waitForLoading, tutorial: tutorial);
    }

    /// <summary>Writes NAME.png of the present frame. A missing sprite, or a text that cannot be read, fails the stop.</summary>
    protected void Shot(string name)
    {
        var shown = game ?? throw new InvalidOperationException("Start a game first.");
        Tour.Shoot(shown.World, name);
        if (Localization.MissingKeys.Count > 0)
            throw new PlayFailure($"There is no text for {string.Join(", ", Localization.MissingKeys)}.");
        if (shown.Shown<Label>().Find(IsUnreadable) is { } label)
            throw new PlayFailure($"{name} shows \"{label.DisplayText}\" at size {label.DrawnFontSize}.");
    }

    static bool IsUnreadable(Label label)
    {
        bool isUntranslated = Localization.Language == Language.English && Chinese.OccursIn(label.DisplayText);
        return isUntranslated || label.DisplayText != "" && label.DrawnFontSize < SmallestFont;
    }
}

/*
 * Gathers the results of play sessions and turns them into one JSON object in ToString. Waves,
 * opened panels and played seconds come in through the Count methods, and the three public
 * properties are set from outside. No count is cleared here, so the figures cover the whole life
 * of the object.
 */
using System.Text.Json;

namespace Muster.Playtest;

/// <summary>What the monkey has got through, and what it has never seen.</summary>
sealed class Tally
{
    const double SecondsPerHour = 3600;

    readonly SortedDictionary<string, double> hoursByRemote = new(StringComparer.Ordinal);
    readonly HashSet<Type> opened = [];
    int wavesWon;
    int wavesLost;

    public int Failures { get; set; }

    public int Taps { get; set; }

    public int Launches { get; set; }

    /// <summary>
    /// Subclasses at any depth are listed, but only from BaseUI's own assembly.
    /// </summary>
    static IEnumerable<Type> Panels =>
        typeof(BaseUI).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract);

    public void CountWave(bool isWin)
    {
        if (isWin)
            wavesWon++;
        else
            wavesLost++;
    }

    public void CountOpened(UIElement panel) => opened.Add(panel.GetType());

    /// <summary>Only a sitting that ends without a failure counts as time played.</summary>
    public void CountPassed(string remote, double seconds) =>
        hoursByRemote[remote] = hoursByRemote.GetValueOrDefault(remote) + seconds / SecondsPerHour;

    /// <summary>
    /// The total is rounded from the raw sum, so it can differ from its parts: two remotes at 0.004
    /// hours print as 0 each but total 0.01.
    /// </summary>
    public override string ToString() => JsonSerializer.Serialize(new
    {
        failures = Failures,
        hours = Math.Round(hoursByRemote.Values.Sum(), 2),
        hoursByRemote = hoursByRemote.ToDictionary(remote => remote.Key, remote => Math.Round(remote.Value, 2)),
        taps = Taps,
        launches = Launches,
        wavesWon,
        wavesLost,
        neverOpened = Panels.Except(opened).Select(panel => panel.Name).Order(StringComparer.Ordinal),
    });
}

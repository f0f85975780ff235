/*
 * Turns the states of an asset file into an AnimatorController. StateEntry.Over lays an entry on
 * the one it inherits from. Read takes the entries in order, checks each, and builds its clip from
 * sorted events and parsed curves. AddCurve puts each curve into the slot of the target and pose
 * part that its key names.
 */
namespace Muster.Engine;

/// <summary>A state as a file gives it. Whatever it leaves out comes from the state of that name in an included file.</summary>
sealed record StateEntry(
    string? On = null, string? Clip = null, float? Length = null, string? Then = null, string? Speed = null, float? Fade = null,
    Dictionary<string, float>? Events = null, OrderedDictionary<string, string>? Tracks = null)
{
    /// <summary>
    /// Null means inherited. Events are taken whole from one side, so an empty set clears the
    /// inherited ones, while tracks are merged key by key.
    /// </summary>
    public StateEntry Over(StateEntry inherited)
    {
        var tracks = new OrderedDictionary<string, string>(inherited.Tracks ?? []);
        // Removing first moves an overriding key to the end. Read applies tracks in order and a
        // later curve replaces an earlier one in the same slot, so this entry's own tracks win.
        foreach (var (key, keys) in Tracks ?? [])
        {
            tracks.Remove(key);
            tracks.Add(key, keys);
        }

        return new(On ?? inherited.On, Clip ?? inherited.Clip, Length ?? inherited.Length, Then ?? inherited.Then,
            Speed ?? inherited.Speed, Fade ?? inherited.Fade, Events ?? inherited.Events, tracks);
    }
}

/// <summary>Checks the states of a file and makes a controller of them.</summary>
static class StateReader
{
    const float DefaultFade = 0.12f;
    const string Loop = "loop";
    const string Hold = "hold";
    const string End = "end";

    public static AnimatorController Read(
        string path, IReadOnlyList<string> targets, OrderedDictionary<string, StateEntry> states)
    {
        var result = new List<AnimatorState>();
        foreach (var (name, entry) in states)
            Words.Check(path, $"states.{name}", () => result.Add(State(name, entry)));
        return new AnimatorController(targets, result);

        AnimatorState State(string name, StateEntry entry)
        {
            var then = entry.Then ?? Loop;
            // An index into the file's states, which are added to the result in this same order;
            // -1 if no state has that name.
            var next = states.IndexOf(then);
            if (next < 0 && then is not (Loop or Hold or End))
                throw new FormatException($"'then' must be a state, '{Loop}', '{Hold}' or '{End}', not '{then}'");
            // A missing length is null, which passes this comparison and becomes 1 second below.
            if (entry.Length <= 0)
                throw new FormatException("'length' must be above 0");

            ClipEvent[] events = [.. (entry.Events ?? []).Select(e => new ClipEvent(e.Key, e.Value)).OrderBy(e => e.Phase)];
            if (events.Any(e => e.Phase is < 0 or > 1))
                throw new FormatException("an event's phase must lie between 0 and 1");

            var tracks = new Track[targets.Count];
            foreach (var (key, keys) in entry.Tracks ?? [])
                Words.Check(path, $"states.{name}.tracks.{key}", () => AddCurve(tracks, targets, key, Curve.Parse(keys)));

            var clip = new Clip(entry.Clip ?? name, entry.Length ?? 1, tracks, events);
            return new(name, clip, Id(entry.On), Id(entry.Speed), next, then == Loop, then == End, entry.Fade ?? DefaultFade);
        }
    }

    static int? Id(string? parameter) => parameter is null ? null : Animator.Id(parameter);

    static void AddCurve(Track[] tracks, IReadOnlyList<string> targets, string key, Curve curve)
    {
        // "arm.move" splits into "arm" and "move". Without a dot the name is empty and the whole
        // key counts as the ending.
        var dot = key.LastIndexOf('.');
        foreach (var (name, mirrored) in Words.Sides(key[..Math.Max(dot, 0)]))
        {
            ref var track = ref tracks[Words.IndexOf(targets, name, "limb")];
            // Mirroring flips x for a move but y and z for a turn, so a turn of 10 20 30 becomes
            // 10 -20 -30.
            track = key[(dot + 1)..] switch
            {
                "move" => track with { Move = mirrored ? curve.Times(new(-1, 1, 1)) : curve },
                "turn" => track with { Turn = mirrored ? curve.Times(new(1, -1, -1)) : curve },
                "scale" => track with { Scale = curve },
                _ => throw new FormatException("a track ends in .move, .turn or .scale"),
            };
        }
    }
}

namespace Muster.Engine;

/// <summary>A value over a clip, from phase 0 to 1. It runs smoothly through its keys and never overshoots them.</summary>
public sealed class Curve
{
    readonly float[] phases;
    readonly Vector3[] values;
    readonly Vector3[] slopes;
    readonly int repeats;

    Curve(List<float> phases, List<Vector3> values, int repeats)
    {
        (this.phases, this.values, this.repeats) = ([.. phases], [.. values], repeats);
        slopes = new Vector3[values.Count];
        for (var i = 1; i < slopes.Length - 1; i++)
        {
            var before = (values[i] - values[i - 1]) / (phases[i] - phases[i - 1]);
            var after = (values[i + 1] - values[i]) / (phases[i + 1] - phases[i]);
            for (var axis = 0; axis < 3; axis++)
                slopes[i][axis] = before[axis] * after[axis] > 0 ? 2 / (1 / before[axis] + 1 / after[axis]) : 0;
        }
    }

    /// <summary>
    /// Reads keys such as <c>0 0 0 | .3: -90 0 0 | 1: 0 0 0</c>. One number stands for all three; keys without a phase
    /// are spread evenly; a curve whose last key is before 1 returns to its first; <c>3x</c> in front plays it thrice.
    /// </summary>
    public static Curve Parse(string text)
    {
        var repeats = text.Split('x') is [var count, _] ? int.Parse(count) : 1;
        var keys = text[(text.IndexOf('x') + 1)..].Split('|');
        var (phases, values) = (new List<float>(), new List<Vector3>());
        foreach (var key in keys)
        {
            var halves = key.Split(':');
            var phase = halves.Length > 1 ? float.Parse(halves[0]) : (float)phases.Count / keys.Length;
            if (phase > 1 || (phases.Count == 0 ? phase != 0 : phase <= phases[^1]))
                throw new FormatException($"the key '{key.Trim()}' is out of order: phases rise from 0 to 1");
            phases.Add(phase);
            values.Add(new Words(halves[^1]).LastVector());
        }

        if (phases[^1] < 1)
        {
            phases.Add(1);
            values.Add(values[0]);
        }

        return new Curve(phases, values, repeats);
    }

    public Curve Times(Vector3 factor) => new([.. phases], [.. values.Select(value => value * factor)], repeats);

    public Vector3 At(float phase)
    {
        if (phase >= 1)
            return values[^1];

        phase = phase * repeats % 1;
        var i = 0;
        while (phases[i + 1] <= phase)
            i++;

        var span = phases[i + 1] - phases[i];
        var t = (phase - phases[i]) / span;
        var bend = (slopes[i] * (1 - t) - slopes[i + 1] * t) * (span * t * (1 - t));
        return Vector3.Lerp(values[i], values[i + 1], t * t * (3 - 2 * t)) + bend;
    }
}

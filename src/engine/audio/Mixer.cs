namespace Muster.Engine;

/// <summary>
/// Sums everything that is playing. Whoever owns a sound device adds a mixer to the world's services and pulls from it on
/// the device's thread; a world without one is silent and synthesises nothing.
/// </summary>
public sealed class Mixer
{
    /// <summary>Up to this level the mix is untouched; above it, it bends towards full scale and never passes it.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Fills <paramref name="frames"/> (x left, y right) with the next stretch of sound.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}

namespace Muster.Playtest;

/// <summary>The kinds of draw that the monkey makes.</summary>
static class Dice
{
    public static bool Chance(this RandomGenerator random, float share) => random.Value < share;

    /// <summary>One of the choices; naming one twice makes it twice as likely.</summary>
    public static T OneOf<T>(this RandomGenerator random, params T[] choices) => random.Pick(choices);

    /// <summary>Between two bounds, with every order of magnitude as likely as the next.</summary>
    public static float Magnitude(this RandomGenerator random, float least, float most) =>
        least * MathF.Pow(most / least, random.Value);

    public static T Weighted<T>(this RandomGenerator random, IReadOnlyList<T> choices, Func<T, float> weight)
    {
        float left = random.Value * choices.Sum(weight);
        return choices.SkipLast(1).FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}

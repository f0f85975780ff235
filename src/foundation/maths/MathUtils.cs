namespace Muster.Foundation;

/// <summary>A power without limits and two range tests.</summary>
public static class MathUtils
{
    /// <summary><paramref name="f"/> to the power <paramref name="p"/>; 1 when that is not positive.</summary>
    public static BigInteger PowBigInt(int f, int p) => BigInteger.Pow(f, Math.Max(0, p));

    public static bool InInRange(int value, int min, int max, bool isMinIncluded, bool isMaxIncluded) =>
        (isMinIncluded ? value >= min : value > min) && (isMaxIncluded ? value <= max : value < max);

    public static bool InInRange(float value, float min, float max) => min <= value && value <= max;
}

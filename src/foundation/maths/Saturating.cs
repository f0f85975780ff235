namespace Muster.Foundation;

/// <summary>Arithmetic on amounts that stops at the ends of the range: a fortune must never wrap round into a debt.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => ToInt((long)a + b);

    public static int Multiply(int a, int b) => ToInt((long)a * b);

    public static ulong Add(ulong a, ulong b) => ToULong((UInt128)a + b);

    public static ulong Multiply(ulong a, ulong b) => ToULong((UInt128)a * b);

    /// <summary>Narrows any number, dropping its fraction.</summary>
    public static int ToInt<T>(T value) where T : INumberBase<T> => int.CreateSaturating(value);

    /// <inheritdoc cref="ToInt{T}"/>
    public static ulong ToULong<T>(T value) where T : INumberBase<T> => ulong.CreateSaturating(value);
}

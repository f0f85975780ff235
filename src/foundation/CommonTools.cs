using System.Buffers.Binary;

namespace Muster.Foundation;

/// <summary>Small helpers for vectors, dates, chance and logging; those for text are in the other half.</summary>
public static partial class CommonTools
{
    public static Vector2 Vector2X(Vector2 vector, float x) => vector with { X = x };

    public static Vector2 Vector2Y(Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 Vector3X(Vector3 vector, float x) => vector with { X = x };

    public static Vector3 Vector3Y(Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 Vector3Z(Vector3 vector, float z) => vector with { Z = z };

    public static bool IsSameDay(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>Whether 24 hours have passed, whatever the calendar says.</summary>
    public static bool IsNewDay(DateTime before, DateTime after) => (after - before).Days >= 1;

    public static double InverseHours(DateTime before, DateTime after) => (after - before).TotalHours;

    /// <summary>Whether a draw from 1 to 100 falls below <paramref name="probability"/>.</summary>
    public static bool RandomProbability(float probability) => Rng.Range(1f, 100f) < probability;

    public static void ShowNullRefErrorLogs<T>(T? t, string msg)
    {
        if (t is null)
            Engine.Log.Error($"{typeof(T).Name} {msg} is null");
    }

    /// <summary>Logs in a colour, red unless one is given.</summary>
    public static void CLog(object log, Color color = default)
    {
        uint rgba = BinaryPrimitives.ReverseEndianness((color == Color.Clear ? ColorUtils.Red : color).ToRgba32());
        Engine.Log.Info($"<color=#{rgba:X8}>{log}</color>");
    }

    /// <summary>Logs behind one of four markers, 0 to 3, that make a line easy to find.</summary>
    public static void Log(string log, int type)
    {
        ReadOnlySpan<string> markers = ["", "=====> ", "@@@@@@ ", "###### "];
        if (type >= 0 && type < markers.Length)
            Engine.Log.Info(markers[type] + log);
    }
}

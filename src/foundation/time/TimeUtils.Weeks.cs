namespace Muster.Foundation;

public static partial class TimeUtils
{
    const int DaysPerWeek = 7;

    /// <summary>The English name of a day, Sunday being 0; empty for anything else.</summary>
    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    /// <summary>The first such day strictly after <paramref name="from"/>, at the same time of day.</summary>
    public static DateTime NextDayOfWeek(DateTime from, DayOfWeek dayOfWeek)
    {
        int ahead = dayOfWeek - from.DayOfWeek;
        return from.AddDays(ahead > 0 ? ahead : ahead + DaysPerWeek);
    }

    /// <summary>That day of the week that began on the last Monday; asking for Sunday gives the day before that Monday.</summary>
    public static DateTime GetThisWeekDay(DateTime currentDate, DayOfWeek dow)
    {
        int today = currentDate.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)currentDate.DayOfWeek;
        return currentDate.AddDays((int)dow - today);
    }

    public static DateTime GetNextWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate, dow).AddDays(DaysPerWeek);

    public static DateTime GetPreviousWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate, dow).AddDays(-DaysPerWeek);

    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-((DaysPerWeek + (dt.DayOfWeek - startOfWeek)) % DaysPerWeek));
}

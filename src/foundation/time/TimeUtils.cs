namespace Muster.Foundation;

/// <summary>The game's time format: whole seconds of local wall-clock time since the start of 2015.</summary>
public static partial class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondsPerDay = 86400;
    public const int secondPerWeek = secondsPerDay * DaysPerWeek;

    public static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);

    /// <summary>The reading of the device's local clock.</summary>
    public static DateTime Now => World.Current.Clock.GetLocalNow().DateTime;

    /// <summary>How far a server's clock is ahead of the device's; 0 unless <see cref="Setup"/> was called.</summary>
    public static int deltaSecondsWithServer
    {
        get => World.Current.State<ServerOffset>().Seconds;
        set => World.Current.State<ServerOffset>().Seconds = value;
    }

    public static void Setup(int currentTimeServer) =>
        deltaSecondsWithServer = Saturating.ToInt(currentTimeServer - ConvertToTimeInSecondLong(Now));

    /// <summary>Seconds since the epoch; 0 for a clock set before it.</summary>
    public static ulong ConvertToTimeInSecond(DateTime time) => ulong.CreateSaturating(ConvertToTimeInSecondLong(time));

    public static long ConvertToTimeInSecondLong(DateTime time) => (time - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(int timeSecond) => ConvertToDateTimeLong(timeSecond);

    public static DateTime ConvertToDateTimeLong(long timeSecond) => Jan1st2015.AddSeconds(timeSecond);

    public static DateTime GetCurrentDateTime() => Now.AddSeconds(deltaSecondsWithServer);

    public static int GetCurrentTimeInSecond() => Saturating.ToInt(ConvertToTimeInSecondLong(GetCurrentDateTime()));

    public static long GetCurrentTimeInMilisecond() => (GetCurrentDateTime() - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond;

    public static ulong GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static ulong GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecond(date.Date);

    public static string GetDateTimeFormat() => $"{dateFormat} {timeFormat}";

    /// <summary>The label of a count-down: its two largest units that are not zero.</summary>
    public static string FormatTime(long timeInSeconds)
    {
        if (timeInSeconds < 1)
            return "0s";

        long days = timeInSeconds / secondsPerDay;
        long hours = timeInSeconds % secondsPerDay / secondsPerHour;
        long minutes = timeInSeconds % secondsPerHour / secondsPerMinute;
        long seconds = timeInSeconds % secondsPerMinute;

        string fromSeconds = seconds > 0 ? $"{seconds}秒" : "";
        string fromMinutes = minutes > 0 ? $"{minutes}分" : fromSeconds;
        if (days > 0)
            return hours > 0 ? $"{days}天:{hours}时" : $"{days}天:{fromMinutes}";
        if (hours > 0)
            return $"{hours}时:{fromMinutes}";
        return minutes > 0 ? $"{minutes}分 {fromSeconds}" : fromSeconds;
    }

    sealed class ServerOffset
    {
        public int Seconds { get; set; }
    }
}

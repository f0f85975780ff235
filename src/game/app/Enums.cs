using System.Globalization;

namespace Muster.App;

/// <summary>Enumerations to and from the numbers under which they are saved and fetched.</summary>
internal static class Enums
{
    public static int ToInt<T>(T value) where T : struct, Enum => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    /// <summary>The member with this number, or null. A cast would wrap 258 round into a byte-sized member.</summary>
    public static T? FromInt<T>(int number) where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => ToInt(member) == number).Cast<T?>().FirstOrDefault();

    /// <summary>The numbers of the members of an enumeration that is known only at run time.</summary>
    public static IEnumerable<int> Numbers(Type enumeration) =>
        Enum.GetValues(enumeration).Cast<object>().Select(member => Convert.ToInt32(member, CultureInfo.InvariantCulture));

    /// <summary>The member with this number of an enumeration that is known only at run time, or null.</summary>
    public static object? FromInt(Type enumeration, int number) =>
        Numbers(enumeration).Contains(number) ? Enum.ToObject(enumeration, number) : null;
}

using System.Text;

namespace Muster.Foundation;

/// <summary>How many digits a number may have before it is shortened: 3, 6, 9 or 12.</summary>
public enum NumberLengthType : byte
{
    Short = 1,
    Medium = 2,
    Long = 3,
    VeryLong = 4,
}

/// <summary>Writes amounts of any size for counters and buttons: "999", "12.34 K", "1 AA".</summary>
public static class NumberConverter
{
    const int GroupLength = 3;
    const int LetterCount = 26;
    const string NamedUnits = "KMBT";

    public static string ToStringN0(this BigInteger number, NumberLengthType type = NumberLengthType.Short)
    {
        string digits = number.ToString();
        return digits.Length <= GetMaxLength(type)
            ? FormatBigNumberWithComma(digits)
            : FormatBigNumberToWord(digits.Length, number);
    }

    public static int GetMaxLength(NumberLengthType type) => Enum.IsDefined(type) ? (int)type * GroupLength : GroupLength;

    public static string FormatBigNumberWithComma(string digits)
    {
        var text = new StringBuilder(digits);
        for (int position = digits.Length - GroupLength; position > 0; position -= GroupLength)
            text.Insert(position, ',');
        return text.ToString();
    }

    /// <summary>
    /// The short form of a number from 1000 up. Decimals are cut, so it never shows more than there is. A number of three
    /// digits or fewer has nothing to shorten and comes back as it stands.
    /// </summary>
    public static string FormatBigNumberToWord(int digitCount, BigInteger number)
    {
        int groups = (digitCount - 1) / GroupLength;
        if (groups == 0)
            return number.ToString();

        var hundredths = number / MathUtils.PowBigInt(10, groups * GroupLength - 2);
        return $"{(decimal)hundredths / 100:0.##} {GetUnit(groups)}";
    }

    /// <summary>The unit that stands for so many groups of three digits. No group needs no unit.</summary>
    public static string GetUnit(int groupCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(groupCount);
        if (groupCount == 0)
            return "";

        return groupCount <= NamedUnits.Length
            ? NamedUnits[groupCount - 1].ToString()
            : ConvertToString(groupCount - NamedUnits.Length - 1);
    }

    /// <summary>The units beyond trillions: AA, BB and so on to ZZ, then AAA.</summary>
    public static string ConvertToString(int index) => new((char)('A' + index % LetterCount), index / LetterCount + 2);
}

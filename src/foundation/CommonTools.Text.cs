/*
 * Parses text into numbers, flags and enum values, formats times and Chinese numerals, and builds
 * random strings. The two number parsers share ParseOrZero, which logs bad text and carries on,
 * whereas the enum parser throws. RandomNumbers and RandomString only choose character sets for
 * GetRandomString. NumberToChinese calls itself on both parts of a split number.
 */
using System.Security.Cryptography;

namespace Muster.Foundation;

public static partial class CommonTools
{
    const string Digits = "0123456789";
    const string LowerCase = "abcdefghijklmnopqrstuvwxyz";
    const string UpperCase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    const string Punctuation = "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~";
    const string ChineseDigits = "零一二三四五六七八九";

    /// <summary>
    /// Must stay in descending order, because NumberToChinese splits at the first unit that fits.
    /// </summary>
    static readonly (int Value, char Word)[] ChineseUnits =
        [(100_000_000, '亿'), (10_000, '万'), (1000, '千'), (100, '百'), (10, '十')];

    /// <summary>Seconds as "01:02:05". The hours go on past 24.</summary>
    public static string DoubleSecondToTime(double count)
    {
        long minutes = Math.DivRem((long)count, TimeUtils.secondsPerMinute, out long seconds);
        return $"{minutes / 60:00}:{minutes % 60:00}:{seconds:00}";
    }

    public static int StringConverInt(string text) => ParseOrZero<int>(text, "string can't convert to int");

    public static float StringConverFloat(string text) => ParseOrZero<float>(text, "string can't convert to float");

    public static bool StringConverBool(string? text) => string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Throws on an unknown name, but numeric text passes even when no member has that value.
    /// </summary>
    public static T StringConvertEnum<T>(string text) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    /// <summary>Random characters from the chosen sets, drawn apart from the game's seeded generator.</summary>
    public static string GetRandomString(int length, bool useNum, bool useLow, bool useUpp, bool useSpe, string custom)
    {
        // A character found both in custom and in a chosen set is drawn twice as often.
        string alphabet = string.Concat(
            custom, useNum ? Digits : "", useLow ? LowerCase : "", useUpp ? UpperCase : "", useSpe ? Punctuation : "");
        // GetString rejects an empty alphabet, so a zero length is answered first.
        return length == 0 ? "" : RandomNumberGenerator.GetString(alphabet, length);
    }

    public static string RandomNumbers(int length) => GetRandomString(length, true, false, false, false, "");

    public static string RandomString(int length) => GetRandomString(length, false, true, true, false, "");

    /// <summary>A number that is not negative in Chinese words: 20 is 二十 and 105 is 一百零五.</summary>
    public static string NumberToChinese(int number)
    {
        foreach (var (unit, word) in ChineseUnits)
        {
            // 105 splits at 百 into 1 and 5; as 5 is below 10, the tens were skipped and 零 goes
            // between.
            var (count, rest) = Math.DivRem(number, unit);
            if (count == 0)
                continue;

            // One 零 stands for any run of skipped places.
            string gap = rest < unit / 10 ? "零" : "";
            // The count can itself exceed nine: 120000 has 12 before 万, giving 一十二万.
            return NumberToChinese(count) + word + (rest == 0 ? "" : gap + NumberToChinese(rest));
        }

        return ChineseDigits[number].ToString();
    }

    static T ParseOrZero<T>(string text, string error) where T : struct, INumber<T>
    {
        // A failed parse leaves value at zero. The null provider means the current culture decides
        // the decimal separator.
        if (!T.TryParse(text, null, out var value))
            Engine.Log.Error(error);
        return value;
    }
}

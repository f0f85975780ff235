/*
 * Pins the exact text that the formatting helpers produce for durations, clocks, large amounts and
 * Chinese numerals. Each case is a plain call and a comparison, so a change to a separator, a
 * space or the rounding shows up here.
 */
namespace Muster.Tests;

public class FormattingTests
{
    /// <summary>
    /// Units that are zero are skipped, not counted: 86465 is 1 day, 0 hours, 1 minute and 5
    /// seconds and gives days and minutes. The separator stays even when nothing follows it, as for
    /// 60 and 3600.
    /// </summary>
    [Theory]
    [InlineData(-5, "0s")]
    [InlineData(59, "59秒")]
    [InlineData(60, "1分 ")]
    [InlineData(3599, "59分 59秒")]
    [InlineData(3600, "1时:")]
    [InlineData(3605, "1时:5秒")]
    [InlineData(3725, "1时:2分")]
    [InlineData(86405, "1天:5秒")]
    [InlineData(86465, "1天:1分")]
    [InlineData(90061, "1天:1时")]
    public void A_count_down_shows_its_two_largest_units(long seconds, string label) =>
        Assert.Equal(label, TimeUtils.FormatTime(seconds));

    [Theory]
    [InlineData(3725.9, "01:02:05")]
    [InlineData(360000, "100:00:00")]
    public void A_clock_does_not_wrap_its_hours(double seconds, string label) =>
        Assert.Equal(label, CommonTools.DoubleSecondToTime(seconds));

    /// <summary>
    /// Digits are cut off, not rounded, so 1999 gives 1.99 K. After T the units are doubled
    /// letters, one for each three zeros: AA at 15, ZZ 25 steps later at 90, then AAA at 93.
    /// </summary>
    [Theory]
    [InlineData(999, 0, NumberLengthType.Short, "999")]
    [InlineData(1999, 0, NumberLengthType.Short, "1.99 K")]
    [InlineData(1200, 0, NumberLengthType.Short, "1.2 K")]
    [InlineData(999999, 0, NumberLengthType.Short, "999.99 K")]
    [InlineData(123456, 0, NumberLengthType.Medium, "123,456")]
    [InlineData(1234567, 0, NumberLengthType.Medium, "1.23 M")]
    [InlineData(1234567, 0, NumberLengthType.Long, "1,234,567")]
    [InlineData(1, 12, NumberLengthType.VeryLong, "1 T")]
    [InlineData(1, 15, NumberLengthType.Short, "1 AA")]
    [InlineData(1, 90, NumberLengthType.Short, "1 ZZ")]
    [InlineData(1, 93, NumberLengthType.Short, "1 AAA")]
    public void Large_amounts_are_cut_short_and_given_a_unit(int digits, int zeros, NumberLengthType length, string text) =>
        Assert.Equal(text, (digits * BigInteger.Pow(10, zeros)).ToStringN0(length));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(999, "999")]
    [InlineData(1000, "1 K")]
    public void A_number_too_short_for_a_unit_is_shortened_to_itself(int number, string text)
    {
        Assert.Equal(text, NumberConverter.FormatBigNumberToWord(number.ToString().Length, number));
        Assert.Equal("", NumberConverter.GetUnit(0));
    }

    /// <summary>
    /// Digits are read in groups of four. 250300 splits into 25 and 0300, whose missing thousand is
    /// spoken as 零, while the empty last group of 120000000 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(20, "二十")]
    [InlineData(25, "二十五")]
    [InlineData(105, "一百零五")]
    [InlineData(1010, "一千零一十")]
    [InlineData(250_300, "二十五万零三百")]
    [InlineData(120_000_000, "一亿二千万")]
    public void Numbers_are_spelt_in_Chinese(int number, string words) =>
        Assert.Equal(words, CommonTools.NumberToChinese(number));
}

/*
 * Checks a range of small helpers: weighted choice, shuffling, JSON formats, saturating
 * arithmetic, dates and the kind of device. The tests share no data; the last one makes a world of
 * its own because the device type is read from the current screen.
 */
using System.Text.Json;
using Hollin.Utils;

namespace Muster.Tests;

public class UtilityTests : WorldTest
{
    [Fact]
    public void Values_are_drawn_in_proportion_to_their_latest_weights()
    {
        var chooser = new WeightedRandomizer<char>();
        Assert.Equal(default, chooser.GetRandom());
        foreach (var (value, weight) in new[] { ('a', 50), ('b', 0), ('c', 1), ('a', 3) })
            chooser.AddOrUpdateValue(value, weight);

        // The weights are now a 3, b 0 and c 1, so a should get 3000 of 4000 draws. Had its old
        // weight of 50 remained, it would get about 3920.
        var drawn = Enumerable.Range(0, 4000).CountBy(_ => chooser.GetRandom()).ToDictionary();

        Assert.Equal(['a', 'c'], drawn.Keys.Order());
        Assert.InRange(drawn['a'], 2850, 3150);
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        // With even odds, the chance that 100 shuffles miss any of the six orders is below one in
        // a million.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        });
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void Lists_keep_their_JSON_formats()
    {
        Assert.Equal("""{"Items":[1,2]}""", GameHelper.ToJson(GameHelper.FromJson<int>("""{"Items":[1,2]}""")));
        Assert.Empty(GameHelper.FromJson<int>(""));

        var options = new JsonSerializerOptions { Converters = { new ListKeyValuePairConverter() } };
        // Values may come as text or as numbers and one object may hold several pairs; writing
        // gives one object for each pair, with the value as text.
        var pairs = JsonSerializer.Deserialize<List<PairIntLong>>("""[{"3":"1500","7":20}]""", options);
        Assert.Equal("""[{"3":"1500"},{"7":"20"}]""", JsonSerializer.Serialize(pairs, options));
    }

    [Fact]
    public void Amounts_stop_at_the_ends_of_their_range()
    {
        Assert.Equal(int.MaxValue, Saturating.Add(int.MaxValue, 1));
        Assert.Equal(int.MinValue, Saturating.Multiply(int.MaxValue, -2));
        Assert.Equal(int.MaxValue, Saturating.ToInt(BigInteger.Pow(10, 30)));
        Assert.Equal(ulong.MaxValue, Saturating.Multiply(ulong.MaxValue, 2));
        Assert.Equal((7, 0ul), (Saturating.ToInt(7.8f), Saturating.ToULong(-3.0)));
    }

    [Fact]
    public void Dates_count_from_2015_and_weeks_begin_on_Monday()
    {
        // This Sunday is three days after 1 January 2015. As weeks begin on Monday, its own week
        // started six days earlier, in 2014.
        var sunday = new DateTime(2015, 1, 4, 13, 45, 0);
        Assert.Equal(3ul * TimeUtils.secondsPerDay, TimeUtils.GetMidnightTimeOfDate(sunday));
        Assert.Equal(sunday, TimeUtils.ConvertToDateTime((int)TimeUtils.ConvertToTimeInSecond(sunday)));
        Assert.Equal(sunday.AddDays(7), TimeUtils.NextDayOfWeek(sunday, DayOfWeek.Sunday));
        Assert.Equal(sunday.AddDays(-6), TimeUtils.GetThisWeekDay(sunday, DayOfWeek.Monday));
        Assert.Equal(sunday.Date.AddDays(-6), TimeUtils.StartOfWeek(sunday, DayOfWeek.Monday));
    }

    /// <summary>
    /// At 320 dpi the first two screens measure about 7.1 and 7.2 inches across, but their ratios
    /// are 1.6 and 1.5. Doubling the dpi halves the size to 3.6 inches, which makes the squarish
    /// one a phone.
    /// </summary>
    [Theory]
    [InlineData(1920, 1200, 320, DeviceType.Phone)]
    [InlineData(1920, 1280, 320, DeviceType.Tablet)]
    [InlineData(1920, 1280, 640, DeviceType.Phone)]
    public void A_tablet_is_both_large_and_squarish(int width, int height, float dpi, DeviceType type)
    {
        using var device = new World(new WorldSetup { Screen = new ScreenInfo(width, height, dpi) });
        Assert.Equal(type, DeviceUtils.GetDeviceType());
    }
}

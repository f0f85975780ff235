/*
 * Checks the card offers of the shop: buying, refusals, how long an offer stays sold, the
 * countdown in an open shop and damaged save entries. StartWithCardBought serves the tests that
 * need a sold card; they then move the clock, kill the game or press a key and look for the sold
 * label.
 */
namespace Muster.Tests;

public class CardShopTests
{
    const string Sold = "已购买";

    static TestGame StartWithCardBought(int layout = 2, LaunchOptions? options = null)
    {
        // The gold would pay for two cards, so a double tap that bought twice would leave 0
        // instead of 77.
        var game = ShopTuning.Start(Saves.Gold(2 * 77), layout, options: options);
        game.DoubleTap(game.Button("77", game.OpenShop()), scroll: true);
        return game;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_card_is_sold_once_and_stays_sold_after_a_power_cut(int layout)
    {
        using var game = StartWithCardBought(layout);
        game.Kill();
        var cards = game.Shown<ChoisenessCardUIItem>(game.OpenShop());

        Assert.Equal((77, (SoldierType.Lancer, 7)), (game.Profile.Gold, game.Squad(1)));
        Assert.False(game.Button(Sold).Interactable);
        // A level 7 card shows 7 - 5 = 2 red stars.
        Assert.Equal(2, game.Shown<Image>(cards[0]).Count(image => image.Sprite == "icons/star_red"));
        Assert.True(game.Shows(Icons.Lock, cards[1]));
    }

    [Theory]
    [InlineData(76, 4, "金币不足！")]
    [InlineData(77, 1, "人员已满！")]
    public void Without_gold_or_room_nothing_is_bought(int gold, int slots, string tip)
    {
        using var game = ShopTuning.Start(Saves.Gold(gold) + Saves.Army("2:1", slots));
        game.Tap("77", game.OpenShop(), scroll: true);

        Assert.True(game.Shows(tip));
        Assert.Equal((gold, 1), (game.Profile.Gold, game.Profile.SoldierCount));
    }

    /// <summary>
    /// The first launch is at 10:00, in the quarter from 06:00 to 12:00. Moving 1.9 hours on
    /// (11:54) or 3.9 back (06:06) stays inside it, while 2 hours on is 12:00 and already outside.
    /// The last two rows keep the hour but change the date, the final one to the same day number of
    /// the next month.
    /// </summary>
    [Theory]
    [InlineData(1.9, true)]
    [InlineData(-3.9, true)]
    [InlineData(2, false)]
    [InlineData(-24, false)]
    [InlineData(31 * 24, false)]
    public void The_offers_last_for_their_quarter_of_their_day(double hoursAway, bool staysSold)
    {
        using var game = StartWithCardBought();
        game.Restart(TimeSpan.FromHours(hoursAway));
        game.OpenShop();

        Assert.Equal(staysSold, game.Shows(Sold));
    }

    [Fact]
    public void The_open_shop_counts_down_to_midnight_and_draws_again()
    {
        using var game = ShopTuning.Start(Saves.Gold(77));
        // Thirteen hours on it is 23:00, in the day's last quarter. The offer is bought there, one
        // second before midnight is then set, and crossing it starts a new six-hour countdown with
        // fresh offers.
        game.Restart(TimeSpan.FromHours(13));
        game.Tap("77", game.OpenShop(), scroll: true);
        game.Clock.AdjustTime(TestGame.FirstLaunch.AddHours(14).AddSeconds(-1));
        game.Step();
        Assert.True(game.Shows("物品刷新剩余时间 00:00:01") && game.Shows(Sold));

        game.Run(1.1f);
        Assert.True(game.Shows("物品刷新剩余时间 06:00:00") && !game.Shows(Sold));
    }

    /// <summary>
    /// The first row is readable and is used as saved. In the others a bad level, an unknown kind
    /// or a bad date makes the shop draw its own offer, Lancer 7.
    /// </summary>
    [Theory]
    [InlineData("2025-03-12T09:00:00", "3_4", SoldierType.Archer, 4)]
    [InlineData("2025-03-12T09:00:00", "3_x", SoldierType.Lancer, 7)]
    [InlineData("2025-03-12T09:00:00", "99_4", SoldierType.Lancer, 7)]
    [InlineData("the other day", "3_4", SoldierType.Lancer, 7)]
    public void An_unreadable_date_or_offer_counts_as_absent(string day, string offer, SoldierType kind, int level)
    {
        using var game = ShopTuning.Start(new Save { ["ChoisenessDay"] = day, ["ChoisenessCardUIItem_0"] = offer });

        Assert.Equal(new ShopCardInfo(kind, level), game.Shown<ChoisenessCardUIItem>(game.OpenShop())[0].Offer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_that_draws_again_is_for_developers(bool dev)
    {
        using var game = StartWithCardBought(options: new() { Dev = dev });
        game.Press(Key.Digit3);

        Assert.Equal(!dev, game.Shows(Sold));
    }
}

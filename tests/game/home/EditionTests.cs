/*
 * Starts the game under another edition or platform and checks what differs on the home screen.
 * One test loads the shipped Chinese remote parameters and looks for replaced beasts, portraits
 * and names. The other raises the advert events itself and compares three count-downs before,
 * during and after, once for each platform.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

/// <summary>What the Chinese edition and the iPhone change between the waves.</summary>
public class EditionTests
{
    static JsonObject China => AssetFolder.Shipped.Json<JsonObject>("remote/china.json");

    [Fact]
    public void The_Chinese_edition_fields_its_own_beasts_and_shows_them_on_their_cards()
    {
        using var game = TestGame.Start(Saves.Army("9:1,10:1") + Saves.StarUpUnlocked(), China);
        Assert.Contains(game.All<ChineseNian>(), beast => beast.ActiveInHierarchy);
        Assert.Contains(game.All<ChineseXuanWu>(), beast => beast.ActiveInHierarchy);

        game.Tap<ArmyStarUpHome>();
        var row = game.WaitFor<TalentV2Panel>().SoliderUnitInfos.Single(row => row.SoldierType == SoldierType.Dragon);
        Assert.All(game.All<VariantCard>(row), card => Assert.Equal("portrait/soldiers/nian", card.Portrait.Sprite));
        Assert.Contains("年獸", game.Texts(row));
    }

    [Theory]
    [InlineData(Platform.IPhone, 0)]
    [InlineData(Platform.Android, 5)]
    public void Only_on_iPhone_do_count_downs_wait_for_an_advert(Platform platform, int secondsLost)
    {
        // Each of the three count-downs needs time left on it, or it would have nothing to lose.
        var save = Saves.SecretSoldier(SoldierType.Mage, 100) + Saves.WavesWon(200) + Saves.Of("talent_v_c_d", 100)
            + Saves.Of("u_a_r_t", 100);
        var options = new LaunchOptions { World = new() { Platform = platform } };
        using var game = TestGame.Start(save, new() { ["upgrade_army_class"] = 0 }, options);
        int[] before = Remaining();

        EventManager.Instance.Raise(new AdsShowEvent());
        game.Run(5.5f);
        // On iPhone the range is 0 to 0, so no second may pass; on Android it is 5 to 10.
        Assert.All(Lost(), lost => Assert.InRange(lost, secondsLost, secondsLost * 2));

        EventManager.Instance.Raise(new AdsHideEvent());
        game.Run(2);
        // Two more seconds without the advert must cost something on both platforms, which shows
        // that the iPhone clocks resume.
        Assert.All(Lost(), lost => Assert.True(lost > secondsLost));

        // Each call reads the clocks afresh and subtracts them from the first reading.
        IEnumerable<int> Lost() => before.Zip(Remaining(), (then, now) => then - now);

        int[] Remaining() =>
        [
            game.Profile.TalentProfile.VideoCountDownTime,
            game.Profile.UpgradeBuyArmyProfile.UpgradeTimeRemaining,
            game.Profile.SecretShopProfile.RemainTimeInSecs,
        ];
    }
}

/*
 * Checks the panel where the army is raised by stars and single soldier variants are unlocked,
 * chosen and upgraded. Open starts a game with the feature unlocked and goes in through the home
 * icon; the tests then tap buttons and compare gold, cards and levels with the squads on the map.
 * Restarts and kills show what was saved. The static properties lead to the panel, the army card
 * and the lancers' profile of the game now running.
 */
namespace Muster.Tests;

public class ArmyPanelTests
{
    /// <summary>
    /// These are looked up anew at each use, so after a restart they lead to the new game's objects
    /// and not to those of the one that ended.
    /// </summary>
    static TalentV2Panel Panel => Hub.TalentV2Panel;
    static SoliderCardInfo Army => GameManager.Instance.PlayerProfile.ArmyStarUpProfile.SoliderCardInfo;
    static SoliderProfile Lancers => GameManager.Instance.PlayerProfile.SoliderProfileDict[SoldierType.Lancer];

    [Fact]
    public void The_icon_comes_with_its_wave_and_calls_for_attention_until_it_is_tapped()
    {
        // The icon is due at two won waves and one is won already, so the next win must bring it.
        using var game = TestGame.Start(
            Saves.Army("9:12,9:12,9:12") + Saves.WavesWon(1), new() { ["wave_unlock_upgrade_army_new"] = 2 });
        Assert.False(game.Shows<ArmyStarUpHome>());
        Assert.True(game.PlayWave());
        Assert.True(game.Shows("T_New", Hub.MainUIPanel.ArmyStarUpHome));

        game.Tap<ArmyStarUpHome>();
        game.Restart();
        Assert.True(game.Shows<ArmyStarUpHome>());
        Assert.False(game.Shows("T_New", Hub.MainUIPanel.ArmyStarUpHome));

        // The new settings replace the former ones as a whole and are read at the restart, where
        // they hide an icon that was already earned.
        game.Options = game.Options with { Remote = new() { ["is_upgrade_army_button_view_new"] = false } };
        game.Restart();
        Assert.False(game.Shows<ArmyStarUpHome>());
    }

    /// <summary>
    /// The first star up is free, the second costs 1500, and each later one 500 more: 1500 + 8 *
    /// 500 = 5500 at level 10. The popup then offers the price of the level after it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1500)]
    [InlineData(2, 1500, 2000)]
    [InlineData(10, 5500, 6000)]
    public void A_star_up_takes_its_exact_price_lifts_low_squads_and_offers_the_next_price(int level, int price, int offered)
    {
        // Gold and cards are exactly enough, with as many cards as the level, so both must end at
        // zero. The squad of level 12 lies above each level reached here and must stay.
        using var game = Open(Saves.Army($"2:{level},3:12") + Saves.ArmyStars(level, cards: level) + Saves.Gold(price));
        game.Tap(Panel.StarupBut);
        Assert.Equal((level + 1, 0, 0), (Army.Level, Army.Card, game.Profile.Gold));
        Assert.Equal((level + 1, 12), (game.Squad(0).Level, game.Squad(1).Level));

        var popup = game.WaitFor<UnitUnlockPanel>();
        Assert.True(game.Shows($"+{offered}", popup) && game.Shows("T_ArmyCard", popup));
        game.Tap("T_Claim", popup);
        // A skipped video pays nothing and keeps the popup open, so that the offer can be claimed
        // by a second try.
        game.SkipVideo();
        Assert.Equal((0, true), (game.Profile.Gold, popup.IsVisible));
        game.Tap("T_Claim", popup);
        game.WatchVideo();
        Assert.False(popup.IsVisible);

        game.Restart();
        Assert.Equal((level + 1, level + 1, offered), (Army.Level, game.Squad(0).Level, game.Profile.Gold));
    }

    /// <summary>
    /// Level 2 asks for 1500 gold and 2 cards. Missing gold opens the shop whether or not the cards
    /// are there; with enough gold and one card too few the panel stays.
    /// </summary>
    [Theory]
    [InlineData(1499, 0, true)]
    [InlineData(1499, 2, true)]
    [InlineData(1500, 1, false)]
    public void A_star_up_short_of_gold_leads_to_the_shop_and_one_short_of_cards_stays(int gold, int cards, bool opensShop)
    {
        using var game = Open(Saves.ArmyStars(2, cards) + Saves.Gold(9999));
        // The gold is lowered only after the panel has opened with plenty, so the tap must go by
        // the current amount.
        game.Profile.Gold = gold;
        game.Tap(Panel.StarupBut);
        game.Run(0.6f);

        Assert.Equal((opensShop, !opensShop), (Hub.ShopPanel.IsVisible, Panel.IsVisible));
        // The faded label of the card meter is the sign that cards are short; it must not appear
        // when gold is the reason.
        Assert.Equal(!opensShop, game.Find<CardMeter>(Panel.UpgradeArmyStarUp).Label.Alpha < 1);
        Assert.Equal((2, cards, gold), (Army.Level, Army.Card, game.Profile.Gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_variant_is_paid_for_once_and_takes_the_field_when_chosen(bool killed)
    {
        using var game = Open(Saves.Army("2:3,3:3") + Saves.Gold(5000));
        Lancers.AddCardUnit(SoliderUnitType.Unit2, 3);
        var elite = LancerCard(SoliderUnitType.Unit2);
        game.Tap(elite.UnlockGo, scroll: true);
        // A second click right after the tap must not pay again: 5000 - 1000 leaves 4000 gold, and
        // 3 - 1 leaves 2 cards.
        elite.UnlockClick();
        game.Run(0.5f);
        var popup = Hub.UnitUnlockPanel;
        Assert.Equal((1000, true, false), (popup.Gold, popup.IsUnlock, popup.LevelUp.IsPlaying));
        game.Tap("T_NoThanks");
        Assert.Equal((4000, 2), (game.Profile.Gold, Lancers.SoliderCardInfos[1].Card));
        // Unlocking alone does not change the squad; that takes the tap on the action button
        // below.
        Assert.Equal(SoliderUnitType.Unit1, game.Map.ArmySlots[0].UnitType);

        game.Tap(elite.ActionButGo, scroll: true);
        var row = Panel.SoliderUnitInfos[0].SoliderCardUnitInfos;
        // Only the first variant can be chosen now: the second is in use and the other two were
        // not unlocked.
        Assert.Equal([true, false, false, false], row.Select(card => card.ActionButGo.Active));
        Assert.Equal([SoliderUnitType.Unit2, SoliderUnitType.Unit1], game.Map.ArmySlots.Take(2).Select(slot => slot.UnitType));
        if (killed)
            game.Kill();
        else
            game.Restart();
        Assert.Equal((SoliderUnitType.Unit2, 4000), (game.Map.ArmySlots[0].UnitType, game.Profile.Gold));
    }

    [Fact]
    public void Upgrades_cost_more_each_time_and_strengthen_the_soldiers_in_the_next_fight()
    {
        using var game = Open(Saves.Army("2:6") + Saves.Gold(6000));
        var soldier = game.Map.ArmySlots[0].soldierGroup!.SoldierList[0];
        // Taken before the upgrades, as the base for the strength expected in the fight.
        var health = soldier.Info.unitHp;
        Lancers.AddCardUnit(SoliderUnitType.Unit1, 3);
        // The two prices use up the 6000 gold, and the three added cards cover both upgrades.
        foreach (int price in new[] { 2000, 4000 })
        {
            game.Tap(LancerCard(SoliderUnitType.Unit1).UpgradeGo, scroll: true);
            game.Run(0.5f);
            Assert.Equal((price, true), (Hub.UnitUnlockPanel.Gold, Hub.UnitUnlockPanel.LevelUp.IsPlaying));
            game.Tap("T_NoThanks");
        }

        Assert.Equal((0, 3, 0), (game.Profile.Gold, Lancers.SoliderCardInfos[0].Level, Lancers.SoliderCardInfos[0].Card));
        game.Tap(game.Find<Page>(Panel).CloseButton);
        game.Tap("T_Fight");
        // The two levels add up instead of compounding: with 10 percent a level, 100 health would
        // become 120, not 121.
        int percent = 2 * GameManager.Instance.GameConfig.AddedStrengthPerCrownLevel;
        Assert.Equal(health + health * percent / 100, soldier.Info.unitHp);
    }

    [Fact]
    public void A_card_short_of_gold_opens_the_shop_over_the_panel_which_then_shows_what_was_bought()
    {
        // One gold short of the variant's price of 1000, so the tap leads to the shop.
        using var game = Open(Saves.Gold(999));
        var elite = LancerCard(SoliderUnitType.Unit2);
        game.Tap(elite.UnlockGo, scroll: true);
        game.Settle();
        // Gold and card arrive while the shop covers the panel, so the card has to bring its
        // button up to date when the shop closes.
        game.Profile.AddGold(1);
        Lancers.AddCardUnit(SoliderUnitType.Unit2, 1);
        game.Tap(game.Find<Page>(Hub.ShopPanel).CloseButton);
        game.Settle();

        Assert.True(game.CanTap(elite.UnlockGo));
        Assert.Equal(GameManager.Instance.SpriteCollection.greenVideoButton, elite.UnlockGo.Face.Sprite);
    }

    /// <summary>
    /// The first row belongs to the lancers, and the variant's enum value is its position in that
    /// row.
    /// </summary>
    static SoliderCardUnitInfo LancerCard(SoliderUnitType variant) =>
        Panel.SoliderUnitInfos[0].SoliderCardUnitInfos[(int)variant];

    /// <summary>
    /// The star-up unlock is added to the given save because the home icon, the way into the panel,
    /// must be there to tap. Returns once the panel is found, so tests can use it at once.
    /// </summary>
    static TestGame Open(Save save)
    {
        var game = TestGame.Start(save + Saves.StarUpUnlocked());
        game.Tap<ArmyStarUpHome>();
        game.WaitFor<TalentV2Panel>();
        return game;
    }
}

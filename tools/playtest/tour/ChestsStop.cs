/*
 * Follows one legendary chest from the shop shelf to its summary, then taps a dearer choice than
 * the purse allows. The pictures are timed by ShotAfter, whose waits add up: the landing is taken
 * 0.75 seconds after the tap and the waiting chest at 1.65.
 */
namespace Muster.Playtest;

/// <summary>The chests on their shelf, and one opening from the fall to the summary.</summary>
sealed class ChestsStop : TourStop
{
    protected override void Visit()
    {
        var save = Saves.Army("2:3,3:3", slots: 6) + Saves.Gems(350) + Saves.WavesWon(7) + Saves.ArmyStars(3, cards: 1);
        var game = Start(save, new() { ["shop_iap_package"] = 2 });
        game.Tap("T_Shop");
        game.WaitFor<ShopUIPanel>();
        var shelf = game.Find<ShopChestUI>();
        game.ScrollTo(shelf.FreeGemBut);
        Shot("chests-shelf");

        game.Tap(shelf.LegendaryChestPrice, scroll: true);
        ShotAfter(0.75f, "chests-landing");
        ShotAfter(0.9f, "chests-waiting");
        var panel = game.Find<ChestRewardPanel>();
        game.Tap(panel.OpenButton);
        ShotAfter(0.75f, "chests-burst");
        ShotAfter(0.65f, "chests-card");
        game.RunUntil(() => game.CanTap(panel.ClaimButton));
        ShotAfter(0.4f, "chests-summary");

        game.Tap(panel.ClaimButton);
        game.Settle();
        // What the first chest leaves of the 350 gems must fall short of this price, or a second
        // chest would open.
        game.Tap(shelf.RareChestPrice, scroll: true);
        ShotAfter(0.3f, "chests-too-dear");

        void ShotAfter(float seconds, string name)
        {
            game.Run(seconds);
            Shot(name);
        }
    }
}

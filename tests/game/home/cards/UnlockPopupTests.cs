/*
 * Plays two waves that each bring a new soldier kind and checks that the unlock popup is queued
 * once, shows ahead of a popup added later and turns over just the newest card.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class UnlockPopupTests
{
    [Fact]
    public void The_popup_waits_its_turn_once_and_turns_over_the_newest_kind()
    {
        // One wave is won already, so entries 2 and 3 fall due in the two NextWave calls while the
        // 90s stay locked; the card at index 2 is the newest.
        using var game = TestGame.Start(Saves.WavesWon(1), tune: assets => assets.Edit(
            "data/unlocks.json", unlocks => unlocks["levelUnlockList"] = new JsonArray(0, 2, 3, 90, 91, 92, 93, 94)));
        var hub = UIMainManager.Instance;
        game.Battle.NextWave();
        game.Battle.NextWave();
        Assert.Same(hub.UnlockNewSoliderPanel, Assert.Single(hub.QueuePopup));

        hub.AddQueuePopup(hub.BuyCardUIPanel);
        hub.GetQueue();
        game.Run(1.2f);
        Assert.False(game.CanTap("T_Continue"));

        var cards = game.All<SoldierCard>(hub.UnlockNewSoliderPanel);
        Assert.Equal([false, false, true, true], cards.Take(4).Select(card => card.Back.Active));
        game.Run(1.5f);
        Assert.Equal([false, false, false, true], cards.Take(4).Select(card => card.Back.Active));
        Assert.Equal(GameManager.Instance.TextCollection.soliderNames[SoldierType.Mage], cards[2].Title.Key);

        game.Tap("T_Continue");
        game.WaitFor<BuyCardUIPanel>();
    }
}

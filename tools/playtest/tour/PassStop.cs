namespace Muster.Playtest;

/// <summary>The battle pass in mid-season, with cells in every state.</summary>
sealed class PassStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(Saves.Army("2:3,3:3", slots: 6) + Saves.WavesWon(29) + Saves.Season(wins: 13));
        Shot("pass-home");
        game.Tap(BattleChest.Medal);
        var panel = game.WaitFor<BattleChestPanel>();
        game.Tap(panel.BattleChestItemList[0].BattleChestRewardNormalInfo);
        game.Run(3);
        Shot("pass");
    }
}

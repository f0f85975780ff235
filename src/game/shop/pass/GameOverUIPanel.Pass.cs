namespace Muster.Battle;

public sealed partial class GameOverUIPanel
{
    /// <summary>Opens the first season of the battle pass once enough waves are won.</summary>
    static void CheckBattleChest()
    {
        if (!Remote.IsBattleChestView)
            return;

        var pass = Profile.BattleChestProfile;
        if (!pass.CheckStartBattleChest())
        {
            Log.Info("<color=cyan>=>Not Start Battle Chest</color>");
            return;
        }

        Log.Info("<color=cyan>=>Start Battle Chest</color>");
        pass.SetSeasionDuration();
        Hub.BattleChestPanel.StartCountDown(pass.SeasisonDurationInSecs);
        HomePanel.BattleChest.SetInfo();
    }
}

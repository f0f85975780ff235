namespace Muster.Playtest;

/// <summary>The home screen of a new player, and one further on.</summary>
sealed class HomeStop : TourStop
{
    protected override void Visit()
    {
        Start().Run(2);
        Shot("home-new");

        var game = Start(Saves.Army("2:3,3:2,4:4,6:2,9:4,2:6", slots: 8) + Saves.Gold(12_340) + Saves.Gems(120)
            + Saves.WavesWon(3) + Saves.Of(PlayerPrefParameter.WAVE_INDEX, 3));
        game.Run(2);
        Shot("home");
    }
}

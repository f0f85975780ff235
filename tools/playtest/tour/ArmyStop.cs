/*
 * Leads the game through the army screens and takes a named picture at each step. Visit tours the
 * army panel first and then runs the upgrade-army offer once for each class. Both helpers begin
 * with their own Start and save, so neither builds on what the other left behind.
 */
namespace Muster.Playtest;

/// <summary>The army panel with its star-up and variants, and the upgrade-army event in both classes.</summary>
sealed class ArmyStop : TourStop
{
    protected override void Visit()
    {
        VisitArmyPanel();
        VisitOffer(UpgradeArmyClass.Two, "lasting");
        VisitOffer(UpgradeArmyClass.One, "timed");
    }

    void VisitArmyPanel()
    {
        var game = Start(Saves.Army("2:1,3:2,4:1") + Saves.Gold(12_340) + Saves.StarUpUnlocked());
        var lancers = game.Profile.SoliderProfileDict[SoldierType.Lancer];
        // The cards go into the running profile, not the save, and must be there before the panel
        // is opened below.
        lancers.AddCardUnit(SoliderUnitType.Unit1, 4);
        lancers.AddCardUnit(SoliderUnitType.Unit2, 1);
        game.Run(2);
        Shot("army-icon");

        game.Tap<ArmyStarUpHome>();
        var panel = game.WaitFor<TalentV2Panel>();
        Shot("army-panel");
        game.Tap(panel.StarupBut);
        game.Run(0.6f);
        Shot("army-star-up");
        game.Tap("T_NoThanks");

        game.Tap(panel.SoliderUnitInfos[0].SoliderCardUnitInfos[1].UnlockGo, scroll: true);
        game.Run(1);
        Shot("army-unlock");
        game.Tap("T_NoThanks");
        game.Settle();
        game.ScrollTo(panel.SoliderUnitInfos[1]);
        Shot("army-variants");
    }

    void VisitOffer(UpgradeArmyClass offerClass, string name)
    {
        var game = Start(Saves.Army("2:1,3:2") + Saves.WavesWon(3), new() { ["upgrade_army_class"] = (int)offerClass });
        var offer = game.Profile.UpgradeBuyArmyProfile;
        // The profile is changed first and SetInfo called after it, so that the home button is
        // filled from an event already started with one video counted.
        offer.CheckStartUpgradeEvent();
        offer.AddVideo(1);
        Hub.MainUIPanel.UpgradeBuyArmy.SetInfo();
        game.Run(2);
        Shot($"recruits-{name}-offer");

        game.Tap(Hub.MainUIPanel.UpgradeBuyArmy.Bar);
        game.WaitFor<UpgradeArmyPanel>();
        Shot($"recruits-{name}-popup");
        game.Tap(game.Find<Popup>(Hub.UpgradeArmyPanel).CloseButton);
        // Adds the full maximum although one video is already counted, so the offer is won
        // whatever number the config holds.
        offer.AddVideo(GameManager.Instance.GameConfig.VideoMaximum);
        game.Run(2);
        Shot($"recruits-{name}-won");
    }
}

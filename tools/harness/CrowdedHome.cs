using System.Text.Json.Nodes;

namespace Muster.Harness;

/// <summary>The home screen at its fullest: every slot taken and every widget out, even those that take turns.</summary>
public static class CrowdedHome
{
    const int Seconds = 3599;
    const string Squads = "2:9,3:9,4:9,6:9,9:9,10:9,11:9,12:9";

    public static Save Save(int level) =>
        Saves.Army($"{Squads},{Squads}") + Saves.Gold(888_880_000) + Saves.Gems(88_880) + Saves.WavesWon(200)
        + Saves.Of(PlayerPrefParameter.GAMELEVEL, level)
        + Saves.Talents(TalentType.Attack) + Saves.StarUpUnlocked() + Saves.Season(wins: 10)
        + Saves.SecretSoldier(SoldierType.Dragon, Seconds)
        + Saves.SecretStall(Seconds, (SoldierType.Lancer, 1), (SoldierType.Archer, 1), (SoldierType.Mage, 1));

    public static JsonObject Remote(bool isChina, bool hasBanner) => new()
    {
        ["is_china"] = isChina,
        ["is_banner_ads_view"] = hasBanner,
        ["secret_shop_type"] = (int)SecretType.Two,
        ["upgrade_army_class"] = (int)UpgradeArmyClass.One,
    };

    /// <summary>Brings out the widgets that no save can show without a popup over them, or beside the others.</summary>
    public static void Fill(TestGame game)
    {
        var home = UIMainManager.Instance.MainUIPanel;
        home.SpecialOffer.StartSpecialOfferCountDown(Seconds);
        home.UpgradeBuyArmy.StartCountdownShowUpgradeEvent(Seconds);
        home.SetActiveUpgradeArmy(true);
        home.UpgradeArmyCountDownTxt.Text = TimeUtils.FormatTime(Seconds);
        game.Run(1);
        home.UpgradeBuyArmy.ShowBar(true);
        home.BtnDaily.Active = true;
        game.Step();
    }
}

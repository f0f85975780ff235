/*
 * Offers ready-made changes to the player's progress that need no input, so that a button can be
 * bound to each. The quick page of HackCanvas does this, finding the controller at the tap. Nearly
 * all of them pass straight on to the profile, which owns the gold, talents and cards; the rest
 * set the time scale or write to the log.
 */
namespace Muster.Battle;

// The one-tap cheats. Only the cheat panel calls them.
public sealed partial class GameController
{
    const int WavesOfTutorial = 6;

    public void AddGold() => Profile.AddGold(100_000);

    public void AddGold10() => Profile.AddGold(500);

    /// <summary>
    /// Adds the negative of the balance, so 700 gold changes by -700 and ends at 0.
    /// </summary>
    public void ResetGold() => Profile.AddGold(-Profile.Gold);

    /// <summary>
    /// Sets the scale instead of multiplying it, so a second tap still leaves it at 5.
    /// </summary>
    public void CheatTime() => Time.Scale = 5;

    public void TimeNormal() => Time.Scale = 1;

    public void ShowArraySlot() => Log.Info($"<color=cyan>=>{Map.ArmySlots.Length}</color>");

    public void FinishTut()
    {
        // Assigns the count and does not compare it first: a player with 2 waves won moves up to
        // 6, and one with 40 goes back to 6.
        Profile.WaveCount = WavesOfTutorial;
        Profile.DailyRewardProfile.IsFinishTut = true;
        Profile.DailyRewardProfile.SaveTimeDayReward();
        Log.Info("<color=cyan>=>Finish tutorial</color>");
    }

    /// <summary>
    /// The saturating sum stops at the type's limit, where a plain + 1 could wrap round to a
    /// negative count.
    /// </summary>
    public void CheatWave() => Profile.WaveCount = Saturating.Add(Profile.WaveCount, 1);

    public void CheateAttack() => Profile.TalentProfile.AddLevel(TalentType.Attack);

    public void CheateSpeed() => Profile.TalentProfile.AddLevel(TalentType.Speed);

    public void CheateAttackArmy() => Profile.TalentProfile.AddLevel(TalentType.AttackArmy);

    public void CheateSpeedArmy() => Profile.TalentProfile.AddLevel(TalentType.SpeedArmy);

    public void CheateAttackMagic() => Profile.TalentProfile.AddLevel(TalentType.AttackMagic);

    public void CheateAttackDragon() => Profile.TalentProfile.AddLevel(TalentType.AttackDragon);

    public void IncreaseGold() => Profile.TalentProfile.AddLevel(TalentType.IncreaseGold);

    public void GoldReduction()
    {
        Profile.TalentProfile.AddLevel(TalentType.GoldReduction);
        // The army buttons on the home panel are refreshed after the level has gone up, so that
        // they are set from the new discount.
        HomePanel.SetBtnArmyStatus();
    }

    public void Lucky() => Profile.TalentProfile.AddLevel(TalentType.Lucky);

    public void ArmyStarUpdate() => Profile.ArmyStarUpProfile.AddCard(1);

    public void ArmyCard() => ArmyStarUpdate();

    public void Unit1() => AddVariantCard(SoldierType.Lancer, SoliderUnitType.Unit1);

    public void Unit2() => AddVariantCard(SoldierType.Lancer, SoliderUnitType.Unit2);

    public void Unit1Mage() => AddVariantCard(SoldierType.Mage, SoliderUnitType.Unit1);

    public void Unit2Mage() => AddVariantCard(SoldierType.Mage, SoliderUnitType.Unit2);

    /// <summary>
    /// The card goes to the profile of the given kind, so the same variant of Lancer and Mage is
    /// counted apart.
    /// </summary>
    static void AddVariantCard(SoldierType kind, SoliderUnitType variant) =>
        Profile.GetSoliderProfile(kind).AddCardUnit(variant, 1);
}

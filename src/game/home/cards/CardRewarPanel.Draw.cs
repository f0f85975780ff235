/*
 * Draws the kinds and levels for one purchase and decides how the two cards show their levels.
 * GetBuyCard is the way in: it sets the fields that NormalOffer, VideoOffer and the claims read
 * later, then branches on the upgrade class. The branches may still change the levels, so the
 * offers are to be read only after it returns.
 */
namespace Muster.Home;

public sealed partial class CardRewarPanel
{
    const int KindsForTwoCards = 3;
    const int WavesForOneBonusLevel = 35;
    const int WavesForTwoBonusLevels = 55;

    SoldierType normalSoliderCard;
    SoldierType videoSoliderCard;
    int soliderNormalLevel = 1;
    int soliderVideoLevel = 1;

    void GetBuyCard(bool isBuyVideo)
    {
        if (!isBuyVideo)
            Profile.AddBuyArmyCount(1);

        soliderNormalLevel = 1;
        HomePanel.SetBuyArmyPriceText();

        var draw = Game.RandomSoliderData;
        // With only one or two unlocked kinds, just the normal card is drawn, at level 1 and with
        // no level shown.
        if (draw.SoliderUnlockList.Count < KindsForTwoCards)
        {
            normalSoliderCard = OrFirstKind(draw.GetRandomNormalCard(0));
            HideLevels();
            return;
        }

        draw.GetRandomCard();
        // Only the normal card falls back to an unlocked kind. The video card may stay None, and
        // the panel then offers no choice.
        normalSoliderCard = OrFirstKind(draw.NormalSoliderCard);
        videoSoliderCard = draw.VideoSoliderCard;
        soliderVideoLevel = draw.SoliderLevel;
        if (Profile.UpgradeBuyArmyProfile.UpgradeArmyClass == UpgradeArmyClass.One)
            SetInfoUpgradeArmyClass1();
        else
            SetInfoUpgradeArmyClass2();
    }

    /// <summary>Weights of 0 can leave a draw empty, but a purchase always gets a soldier.</summary>
    static SoldierType OrFirstKind(SoldierType drawn) =>
        drawn == SoldierType.None ? Game.RandomSoliderData.SoliderUnlockList[0] : drawn;

    void SetInfoUpgradeArmyClass1()
    {
        // The event's bonus follows the wave: 0 up to wave 34, 1 from wave 35 and 2 from wave 55.
        // At wave 40 the normal card thus goes from level 1 to 2.
        if (Profile.UpgradeBuyArmyProfile.IsUpgradeArmyEvent())
            ShowBoosted(Profile.WaveCount switch { < WavesForOneBonusLevel => 0, < WavesForTwoBonusLevels => 1, _ => 2 });
        else if (normalSoliderCard == videoSoliderCard)
            ShowTwins();
        else if (Remote.IsUpgradeArmyButtonView_New)
            ShowAtArmyLevel();
        else
            HideLevels();
    }

    void SetInfoUpgradeArmyClass2()
    {
        // Segment 2 is tested first, so it wins if both flags hold.
        if (Profile.UpgradeBuyArmyProfile.IsUpgradeTypeTwoSegment2)
            ShowBoosted(2);
        else if (Profile.UpgradeBuyArmyProfile.IsUpgradeTypeTwoSegment1)
            ShowBoosted(1);
        else if (normalSoliderCard == videoSoliderCard)
            ShowTwins();
        else
            ShowAtArmyLevel();
    }

    void ShowBoosted(int bonus)
    {
        soliderNormalLevel += bonus;
        soliderVideoLevel += bonus;
        ShowLevels(asNumber: false);
    }

    /// <summary>
    /// Two cards of the same kind keep their drawn levels, and the stars show how they compare.
    /// </summary>
    void ShowTwins()
    {
        openCardFx.Active = true;
        ShowLevels(asNumber: false);
    }

    void ShowAtArmyLevel()
    {
        // Replaces the drawn levels, so either claim gives a soldier of the army's star level,
        // even where HideLevels keeps that level off the cards.
        soliderNormalLevel = soliderVideoLevel = Profile.ArmyStarUpProfile.SoliderCardInfo.Level;
        if (Remote.IsUpgradeArmyButtonView_New)
            ShowLevels(asNumber: true);
        else
            HideLevels();
    }

    void ShowLevels(bool asNumber)
    {
        normalCard.Level.Show(soliderNormalLevel, asNumber);
        videoCard.Level.Show(soliderVideoLevel, asNumber);
    }

    void HideLevels()
    {
        normalCard.Level.Clear();
        videoCard.Level.Clear();
    }
}

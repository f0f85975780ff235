namespace Muster.Home;

/// <summary>A soldier card as a reward: it can lie face down, and shows its level the way the army mode counts it.</summary>
public sealed class CardUIItem(bool described = true, Rarity rarity = Rarity.Common) : SoldierCard(described, rarity)
{
    /// <summary>Fills the card. Its stars stay invisible until <see cref="OpenCard"/>.</summary>
    /// <param name="soldierType">The kind.</param>
    /// <param name="level">In the new army mode, counted from the army star level.</param>
    /// <param name="size">The card's scale.</param>
    /// <param name="isCardBackShown">Whether it lies face down.</param>
    public void SetInfo(SoldierType soldierType, int level, float size, bool isCardBackShown)
    {
        this.Scaled(size);
        Back.Active = isCardBackShown;
        SetPlainSoldier(soldierType);
        SetStart(level);
    }

    /// <summary>Switches the star row's own arranging on or off.</summary>
    public void SetStarLayout(bool isEnabled) => Level.Stars.Frozen = !isEnabled;

    public void OpenCard() => Flip(() => Level.Stars.Alpha = 1);

    void SetStart(int level)
    {
        if (Remote.IsUpgradeArmyButtonView_New)
        {
            Level.ShowNumber(Profile.ArmyStarUpProfile.RewardLevel(level));
            return;
        }

        SetStarLayout(true);
        Level.ShowStars(level);
        SetStarLayout(false);
        Level.Stars.Alpha = 0;
    }
}

namespace Muster.Home;

/// <summary>One variant in the army panel, with the buttons that unlock it, upgrade it and send it to the field.</summary>
public sealed partial class SoliderCardUnitInfo : Widget
{
    const int GoldDefault = 2000;
    const int GoldUnlock = 1000;

    static readonly Color LockedTint = Color.Hex(0x5A6288);

    public SoldierType SoldierType { get; private set; }

    public SoliderUnitType SoliderUnitType { get; private set; }

    /// <summary>Whether the player has both the cards and the gold for the next unlock or upgrade.</summary>
    public bool IsAffordable => IsEnoughCard && IsEnoughGold;

    SoliderProfile Kind => Profile.SoliderProfileDict[SoldierType];
    SoliderCardInfo Cards => Kind.SoliderCardInfos[(int)SoliderUnitType];

    // What the next unlock or upgrade takes.
    int CardUpdateNumber => Cards.Level;
    int GoldUpgrade => Cards.IsUnlocked ? Saturating.ToInt((ulong)Cards.Level * GoldDefault) : GoldUnlock;
    bool IsEnoughCard => Cards.Card >= CardUpdateNumber;
    bool IsEnoughGold => Profile.CanPayGold(GoldUpgrade);

    public void SetSoliderType(SoldierType kind) => SoldierType = kind;

    public void SetSoliderUnitType(int variant) => SoliderUnitType = (SoliderUnitType)variant;

    public void SetInfo()
    {
        SetName();
        SetCardAndLevelInfo();
        CheckActive();
        SetSpriteUpgradeBut();
        SetPowers();
    }

    public void SetName() => card.Show(SoldierType, SoliderUnitType);

    public void SetCardAndLevelInfo()
    {
        level.Label.Text = $"{Cards.Level}";
        cardProgress.Show(Cards);
    }

    /// <summary>Dresses the card as locked, unlocked or in use.</summary>
    public void CheckActive()
    {
        bool isUnlocked = Cards.IsUnlocked;
        bool isActive = Kind.SoliderUnitType == SoliderUnitType;
        selectImg.Active = inActiveGo.Active = isActive;
        powerGo.Active = UpgradeGo.Active = isUnlocked;
        UnlockGo.Active = lockGo.Active = cardBtn.Interactable = !isUnlocked;
        ActionButGo.Active = isUnlocked && !isActive;
        card.Portrait.Color = isUnlocked ? Color.White : LockedTint;
        SetGoldInfo();
    }

    public void SetSpriteUpgradeBut()
    {
        var sprites = Game.SpriteCollection;
        UpgradeGo.Face.Sprite = UnlockGo.Face.Sprite = IsAffordable ? sprites.greenVideoButton : sprites.greyVideoButton;
    }

    public void SetPowers() => power.SetAmount(Kind.Powers[(int)SoliderUnitType]);

    public void SetGoldInfo()
    {
        UpgradeGo.SetAmount(GoldUpgrade);
        UnlockGo.SetAmount(GoldUpgrade);
    }
}

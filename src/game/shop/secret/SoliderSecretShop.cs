namespace Muster.Shop;

/// <summary>Which secret shops run. Any other value of the remote parameter runs the third.</summary>
public enum SecretType : byte
{
    One = 1,

    /// <summary>The second shop beside the first.</summary>
    Two,
    Three,
}

/// <summary>A soldier on offer in a secret shop.</summary>
public class SoliderSecretShop
{
    public SoldierType SoldierType { get; set; }

    public int SoliderLevel { get; set; }

    /// <summary>The first shop has no use for it: its offer is gone once it is taken.</summary>
    public bool IsBought { get; set; }

    public virtual bool IsPossible() =>
        Game.SecretShopData.soliderLevelDict.ContainsKey(SoldierType)
        && SoliderLevel is >= 1 and <= SlotInfo.HighestLevel;
}

/// <summary>An offer of the third shop, which may be gold in place of the soldier.</summary>
public sealed class SecretShop3Item : SoliderSecretShop
{
    public BattleChestRewardType ItemRewardType { get; set; }

    public int Gold { get; set; }

    public override bool IsPossible() => base.IsPossible() && Enum.IsDefined(ItemRewardType) && Gold >= 0;
}

namespace Muster.Home;

/// <summary>A soldier card as the card panel showed it, for the offer that may follow.</summary>
public sealed class SoliderUpgradeInfo
{
    public SoldierType SoliderType { get; set; }

    /// <summary>The slot of the soldier placed last.</summary>
    public int SlotInfoIndex { get; set; }

    /// <summary>A text key.</summary>
    public string Name { get; private set; } = "";

    /// <summary>A text key.</summary>
    public string Description { get; private set; } = "";

    public string Sprite { get; private set; } = "";

    /// <summary>Takes the kind's picture and texts, in the variant that the player has chosen.</summary>
    public void Describe(SoldierType kind)
    {
        Sprite = Game.SpriteCollection.GetSoldierSprite(kind);
        Name = Game.TextCollection.GetSoliderName(kind);
        Description = Game.TextCollection.soliderDescribe[kind];
    }
}

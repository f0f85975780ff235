/*
 * Fills and refreshes the shop's second layout through the hooks that the base panel calls.
 * SetInfo runs the base stocking with both pack fillers emptied out, then lays the resource packs
 * on their shelves and readies the chests. When the opening animation starts, the wave count
 * decides whether the chests show.
 */
namespace Muster.Shop;

/// <summary>The shop's second layout, which sells chests, gems, and gold for gems in place of the first one's packs.</summary>
public sealed partial class ShopUIPanel2 : ShopUIPanel
{
    protected override Widget CoinSection => goldSection;

    /// <summary>
    /// A player short of room is sent to the gold section too. When that section is inactive, the
    /// base's ScrollTo goes to the top instead.
    /// </summary>
    protected override Widget LandLordSection => goldSection;

    public override void SetInfo()
    {
        base.SetInfo();
        InitResourcePack(Game.ShopData);
        chestPanel.Init();
    }

    public override void InitComboPackage(ShopConfigData config) { }

    public override void InitGoldPack(ShopConfigData config) { }

    public override void SetGoldText()
    {
        base.SetGoldText();
        if (Packs.GoldFollowsArmyPrice)
            resourcePackItemList.ForEach(cell => cell.SetGoldTextInPack());
    }

    /// <summary>
    /// Leaves out the base call: the two pack lists it walks are not filled in this layout.
    /// </summary>
    public override void CheckSetLocalPrice() => resourcePackItemList.ForEach(cell => cell.SetLocalPrice());

    protected override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        chestSection.Active = Profile.WaveCount >= Remote.WaveUnlockUpgradeArmyNew;
        chestPanel.SetLegendaryChestState();
    }

    void InitResourcePack(ShopConfigData config)
    {
        var packs = config.resourcePackList;
        resourcePackItemList.Fill(packs.Count, (cell, index) =>
        {
            cell.SetParent(packs[index].resourceType == ResourceType.Gem ? gemShelves : goldShelves);
            // Cells are visited in configuration order, and each goes to the end of its shelf, so
            // a shelf keeps that order even when a cell has changed shelves.
            cell.BringToFront();
            // The index counts through the whole list, not the shelf, because the first-purchase
            // flags are looked up by the same number.
            cell.SetInfo(packs[index], Profile.ShopProfile.ResourcePackFirstPurchase[index], index);
        });
        gemSection.Active = packs.Exists(pack => pack.resourceType == ResourceType.Gem);
        goldSection.Active = packs.Exists(pack => pack.resourceType == ResourceType.Gold);
    }
}

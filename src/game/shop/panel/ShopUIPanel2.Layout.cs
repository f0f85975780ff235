/*
 * Builds the widgets of the shop's second layout. The constructor hides the two pack sections that
 * the base class shows, then adds sections for chests, gems and gold, whose shelves SetInfo fills
 * later.
 */
namespace Muster.Shop;

public sealed partial class ShopUIPanel2
{
    readonly Grid gemShelves = ShopSection.Shelves();
    readonly Grid goldShelves = ShopSection.Shelves();
    readonly CellList<ResourcePackUIItem> resourcePackItemList;
    readonly ShopChestUI chestPanel = new();
    readonly ShopSection chestSection;
    readonly ShopSection gemSection;
    readonly ShopSection goldSection;

    public ShopUIPanel2()
    {
        packageGo.Active = goldPackGo.Active = false;
        // Cells start on the gold shelves; InitResourcePack then moves each one to the shelf its
        // pack belongs on.
        resourcePackItemList = new(goldShelves, () => new ResourcePackUIItem());
        Sections.With(
            chestSection = new ShopSection("T_ShopChests", "icons/chest").Holding(chestPanel),
            gemSection = new ShopSection("T_Gems", Icons.Gem).Holding(gemShelves),
            goldSection = new ShopSection("T_Gold", Icons.Gold).Holding(goldShelves));
    }
}

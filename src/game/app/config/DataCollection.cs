namespace Muster.App;

/// <summary>The sets of data between which remote parameters choose. An index outside a list gives its first set.</summary>
public sealed class DataCollection
{
    public required List<LevelDatabase> levelDatabaseList { get; init; }

    /// <summary>The soldier table of the level set with the same index.</summary>
    public required List<SoldierListData> soldierDataList { get; init; }

    public required List<ShopConfigData> shopConfigDataList { get; init; }

    public required List<NotificationData> notificationDataList { get; init; }

    public LevelDatabase? GetLevelDatabase(int dataIndex) => Pick(levelDatabaseList, dataIndex, "leveldatabase");

    public SoldierListData? GetSoldierListData(int dataIndex) => Pick(soldierDataList, dataIndex, nameof(soldierDataList));

    public ShopConfigData? GetShopConfigData(int dataIndex) => Pick(shopConfigDataList, dataIndex, nameof(shopConfigDataList));

    public NotificationData? GetNotificationData(int dataIndex) =>
        Pick(notificationDataList, dataIndex, nameof(notificationDataList));

    internal static DataCollection Load()
    {
        var soldiers = Assets.Json<SoldierCurves>("data/soldiers.json").Expand();
        return new DataCollection
        {
            soldierDataList = [soldiers, soldiers],
            levelDatabaseList =
            [
                LevelPlans.Load("data/levels/standard.json", soldiers),
                LevelPlans.Load("data/levels/hard.json", soldiers),
            ],
            shopConfigDataList =
            [
                Assets.Json<ShopConfigData>("data/shop/packs.json"),
                Assets.Json<ShopConfigData>("data/shop/resources.json"),
            ],
            notificationDataList = Assets.Json<List<NotificationData>>("data/notifications.json"),
        };
    }

    static T? Pick<T>(List<T> list, int index, string name) where T : class
    {
        if (index >= 0 && index < list.Count)
            return list[index];

        // The index comes from the remote parameters; an empty list would be the game's own fault.
        if (list.Count == 0)
            Log.Error($"Fail to get {name}: {name} is empty");
        else
            Log.Refused($"Fail to get {name}: data index is out of range");
        return list.FirstOrDefault();
    }
}

namespace Muster.App;

/// <summary>The lists of <see cref="DataCollection"/> that a remote parameter chooses from.</summary>
public enum DataTable : byte
{
    /// <summary>The level databases, with the soldier tables of the same index.</summary>
    LevelSets,
    ShopConfigs,
    Notifications,
}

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

    /// <summary>How many sets a remote parameter can choose from.</summary>
    public int Count(DataTable table) => table switch
    {
        DataTable.LevelSets => Math.Min(levelDatabaseList.Count, soldierDataList.Count),
        DataTable.ShopConfigs => shopConfigDataList.Count,
        _ => notificationDataList.Count,
    };

    /// <summary>Whether the table has a set at this index; if not, says so as a lookup would.</summary>
    public bool Has(DataTable table, int dataIndex) => table switch
    {
        DataTable.LevelSets => Holds(levelDatabaseList, dataIndex, "leveldatabase")
            && Holds(soldierDataList, dataIndex, nameof(soldierDataList)),
        DataTable.ShopConfigs => Holds(shopConfigDataList, dataIndex, nameof(shopConfigDataList)),
        _ => Holds(notificationDataList, dataIndex, nameof(notificationDataList)),
    };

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

    static T? Pick<T>(List<T> list, int index, string name) where T : class =>
        Holds(list, index, name) ? list[index] : list.FirstOrDefault();

    static bool Holds<T>(List<T> list, int index, string name)
    {
        if (index >= 0 && index < list.Count)
            return true;

        // The index comes from the remote parameters; an empty list would be the game's own fault.
        if (list.Count == 0)
            Log.Error($"Fail to get {name}: {name} is empty");
        else
            Log.Refused($"Fail to get {name}: data index is out of range");
        return false;
    }
}

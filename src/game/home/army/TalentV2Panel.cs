namespace Muster.Home;

/// <summary>The army panel: the star-up of the whole army, over a row of variant cards for each soldier kind.</summary>
public sealed partial class TalentV2Panel : BaseUI
{
    readonly List<SoliderUnitInfo> soliderUnitInfos = [];

    public IReadOnlyList<SoliderUnitInfo> SoliderUnitInfos => soliderUnitInfos;

    public Button StarupBut => UpgradeArmyStarUp.StarupBut;

    public Button GotoShop => UpgradeArmyStarUp.GotoShopBut;

    public void SetInfo()
    {
        foreach (var row in soliderUnitInfos)
            row.SetInfo();
        UpgradeArmyStarUp.SetInfo();
    }

    public void Close()
    {
        SoundController.Click();
        Hide();
    }

    /// <summary>Takes the rows from the layout.</summary>
    public void AddList()
    {
        ClearList();
        soliderUnitInfos.AddRange(parentPrefab.Children.ToArray().OfType<SoliderUnitInfo>());
    }

    public void ClearList() => soliderUnitInfos.Clear();

    public void SetSoliderType() => soliderUnitInfos.ForEach(row => row.SetSoliderType());

    /// <summary>There is nothing to spawn: the layout holds every row.</summary>
    public void SpawnSoliderInfo() { }

    // A card that lacks gold opens the shop over this panel, and the player may come back with gold or cards.
    protected override void Start() => Hub.ShopPanel.OutAnimationStarted += SetInfo;

    protected override void OnInAnimationStart()
    {
        SetInfo();
        list.ScrollTo(0);
    }

    protected override void OnOutAnimationFinish() => UpgradeArmyStarUp.StopFadeAnim();
}

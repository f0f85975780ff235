namespace Muster.App;

public sealed partial class UIMainManager
{
    /// <summary>The special offer's popup in this edition.</summary>
    public SpecialOfferPanel SpecialOfferTotalPanel { get => field ?? specialOfferPanel; set; }

    /// <summary>Keeps the popup of the edition that is running and destroys the other.</summary>
    public void GetSpecialOfferPanel()
    {
        bool isChina = Game.IsChina;
        SpecialOfferTotalPanel = isChina ? specialOfferChinaPanel : specialOfferPanel;
        (isChina ? specialOfferPanel : specialOfferChinaPanel).Destroy();
        EventManager.Instance.AddListener<StartSpecialOfferEvent>(SpecialOfferTotalPanel.StartSpecialOfferEventCallback);
    }
}

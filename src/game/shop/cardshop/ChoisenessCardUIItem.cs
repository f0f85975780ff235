/*
 * Holds one cell's offer, keeps it in the store and sells it once. On each refresh the panel calls
 * Hold with the stored offer or null, then InitItem if an open cell has none, and SetInfo last to
 * draw the result. The offer and its bought flag are stored under separate keys made from the
 * cell's index, so a cell shown again under the same index finds both.
 */
namespace Muster.Shop;

/// <summary>A cell of the card shop: one soldier that can be bought once for gold, or a lock.</summary>
public sealed partial class ChoisenessCardUIItem : ShopCardUIItem
{
    /// <summary>Five yellow stars, then five red ones.</summary>
    public const int HighestLevel = 2 * StarRow.PerLine;

    int _index;
    int _cost;

    /// <summary>None while the cell is locked.</summary>
    public ShopCardInfo? Offer { get; private set; }

    string BoughtKey => $"ChoisenessItemHasBuy_{_index}";

    /// <summary>The stored offer of a cell; none when it is missing or unreadable.</summary>
    public static ShopCardInfo? GetKey(int index)
    {
        // The text is kind and level joined by "_", as SaveKey writes it. The kind must be in the
        // unlock list and the level from 1 to HighestLevel, so a level of 0 is refused.
        string text = Stored.Text(OfferKey(index));
        if (text.Split('_') is [var kindText, var levelText]
            && byte.TryParse(kindText, out byte kind)
            && Game.SoliderUnlockData.soliderList.Contains((SoldierType)kind)
            && byte.TryParse(levelText, out byte level)
            && level is > 0 and <= HighestLevel)
            return new((SoldierType)kind, level);

        return text == "" ? null : Stored.Damaged<ShopCardInfo?>(OfferKey(index), text, null);
    }

    /// <summary>Takes and stores a new offer, which has not been bought.</summary>
    public void InitItem(int level, SoldierType type, int index)
    {
        // Comes first, because both keys below are built from the index it sets.
        Hold(new(type, level), index);
        SaveKey(level, type);
        Prefs.SetBool(BoughtKey, false);
    }

    public void Hold(ShopCardInfo? offer, int index) => (Offer, _index) = (offer, index);

    public void SetInfo(ChoisenessCardUIPanel panel)
    {
        _lockMask.Active = Offer == null;
        Face.Active = Offer != null;
        if (Offer is not var (kind, level))
            return;

        // Kept for Click, so the price charged is the one shown.
        _cost = panel.GetCostByLevel(level);
        SetRarity(level switch { <= 2 => Rarity.Rare, <= 4 => Rarity.Epic, _ => Rarity.Legendary });
        SetSoldier(kind, levelOnTop: true);
        nameTxt.Key = Game.TextCollection.GetSoliderName(kind);
        ActiveStart(level);
        WritePrice();
    }

    public void SetUnlockLevel(int gameLevel) => lockTxt.SetKey("T_CardShopLocked", gameLevel);

    public override void ActiveStart(int star) => Level.ShowStarsOnOneLine(star);

    public void Click()
    {
        SoundController.Click();
        if (Offer is not var (kind, level) || Stored.Flag(BoughtKey))
            return;

        // Gold and room are both checked before TryPayGold, so a player without room is refused
        // before any gold is taken.
        if (!Profile.CanPayGold(_cost))
        {
            Hub.ShowTips("金币不足！");
        }
        else if (!Profile.HasRoom)
        {
            Hub.ShowTips("人员已满！");
        }
        else if (Profile.TryPayGold(_cost))
        {
            SoldierPlacer.Instance.Place(kind, level, effect: false);
            // From here on Click returns early, until InitItem clears the flag for the next draw.
            Prefs.SetBool(BoughtKey, true);
            Profile.Save();
            WritePrice();
            soldMark.Scaled(2).ScaleTo(1, 0.3f, Ease.OutBack);
        }
    }

    static string OfferKey(int index) => $"ChoisenessCardUIItem_{index}";

    void SaveKey(int level, SoldierType type) => Prefs.SetString(OfferKey(_index), $"{(int)type}_{level}");

    /// <summary>
    /// Reads the flag from the store, so it serves both a fresh SetInfo and the moment after a
    /// purchase.
    /// </summary>
    void WritePrice()
    {
        bool isBought = Stored.Flag(BoughtKey);
        _btn.Caption.Text = isBought ? "已购买" : $"{_cost}";
        _btn.Interactable = _btn.Icon.Active = !isBought;
        soldMark.Active = isBought;
        Solider.Alpha = isBought ? 0.45f : 1;
    }
}

namespace Muster.App;

public sealed partial class PlayerProfile
{
    readonly ChangeGoldEvent changeGoldEvent = new();
    readonly ChangeGemEvent changeGemEvent = new();
    int gold;

    public int Gold
    {
        get => gold;
        set
        {
            changeGoldEvent.Gold = gold = Math.Max(0, value);
            RaiseGoldEvent();
        }
    }

    public int Gem { get; set; }

    public void AddGold(int value)
    {
        AddGoldNoEvent(value);
        RaiseGoldEvent();
    }

    /// <summary>For gold that flies to its counter: the effect calls <see cref="RaiseGoldEvent"/> when it lands.</summary>
    public void AddGoldNoEvent(int value)
    {
        changeGoldEvent.Gold = gold = Saturating.Add(gold, value);
        SaveSoon();
    }

    public void RaiseGoldEvent() => EventManager.Instance.Raise(changeGoldEvent);

    public void AddGem(int value)
    {
        AddGemNoEvent(value);
        RaiseGemEvent();
    }

    /// <summary>For gems that fly to their counter: the effect calls <see cref="RaiseGemEvent"/> when it lands.</summary>
    public void AddGemNoEvent(int value)
    {
        changeGemEvent.Gem = Gem = Saturating.Add(Gem, value);
        SaveSoon();
    }

    public void RaiseGemEvent() => EventManager.Instance.Raise(changeGemEvent);

    public bool CanPayGold(int price) => Covers(gold, price);

    public bool CanPayGold(ulong price) => CanPayGold(Saturating.ToInt(price));

    public bool CanPayGem(int price) => Covers(Gem, price);

    /// <summary>Takes the price if the player has it. Every purchase pays this way, so no balance goes below 0.</summary>
    public bool TryPayGold(int price)
    {
        if (!CanPayGold(price))
            return false;

        AddGold(-price);
        return true;
    }

    /// <inheritdoc cref="TryPayGold(int)"/>
    public bool TryPayGold(ulong price) => TryPayGold(Saturating.ToInt(price));

    /// <inheritdoc cref="TryPayGold(int)"/>
    public bool TryPayGem(int price)
    {
        if (!CanPayGem(price))
            return false;

        AddGem(-price);
        return true;
    }

    // A price at the ceiling stands for one beyond it, which not even a full purse covers.
    static bool Covers(int balance, int price) => price is >= 0 and < int.MaxValue && price <= balance;
}

/*
 * Writes the numbers on the counters and refreshes them when gold, gems, soldiers or slots change.
 * The event handlers, registered in Start, read the current values from the profile rather than
 * from the event. Gold and slot changes also refresh the buy buttons whose offers depend on them.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    const float PunchSeconds = 0.08f;

    Tween? goldTween;
    Tween? slotTween;

    public Widget GoldIconTrans => goldCounter.Icon;
    public Widget GemIconTrans => gemCounter.Icon;

    /// <summary>Writes the gold at once, unless the counter is on its way to that very amount.</summary>
    public void SetGold(int gold) => goldCounter.SettleOn(gold);

    public void SetGem(int gem) => gemCounter.SettleOn(gem);

    public void SetAllySolliderNumber(int count) => allyBar.Label.Text = $"{count}";

    public void SetEnemyNumber(int count) => enemyBar.Label.Text = $"{count}";

    public void SetSlotCount(int curr, int total) => slotInfoBar.Label.Text = $"{curr}/{total}";

    /// <summary>Writes the player's squads against the slots they own.</summary>
    public void SetSlotCount() => SetSlotCount(Profile.SoldierCount, Profile.SoldierSlotCount);

    public void SetGoldInBattle(int gold)
    {
        var goldInBattleTxt = goldInBattleBar.Label;
        // While a punch is running, further gold changes only the text, so quick gains do not
        // restart or stack the animation.
        goldTween ??= goldInBattleTxt.ScaleTo(new Vector3(1.2f, 1.2f, 1), PunchSeconds).OnComplete(EndGoldPunch);
        goldInBattleTxt.Text = $"{gold}";
    }

    /// <summary>Pulses the slot counter.</summary>
    public void SlotInfoEffect() =>
        slotTween ??= slotInfoBar.ScaleTo(new Vector3(1.3f, 1.3f, 1), 0.3f).SetLoops(5, yoyo: true).OnComplete(() =>
        {
            // The five yoyo passes end on the enlarged size, so it has to be brought back to 1.
            slotInfoBar.ScaleTo(1, 0.1f);
            slotTween = null;
        });

    void EndGoldPunch()
    {
        // Cleared before shrinking, so gold that arrives during the way back can start a new
        // punch.
        goldTween = null;
        goldInBattleBar.Label.ScaleTo(1, PunchSeconds);
    }

    void WritePurse()
    {
        SetGold(Profile.Gold);
        SetGem(Profile.Gem);
    }

    void OnGoldChanged(ChangeGoldEvent e)
    {
        goldCounter.CountTo(Profile.Gold);
        SetBtnArmyStatus();
        SetBuySlotStatus();
    }

    void OnGemChanged(ChangeGemEvent e) => gemCounter.CountTo(Profile.Gem);

    void OnSoldierCountChanged(SoldierCountEvent e)
    {
        SetBtnArmyStatus();
        SetSlotCount();
    }

    void OnSlotChanged(OnChangeSlot e)
    {
        SetSlotCount();
        SetBuySlotStatus();
    }
}

/*
 * Handles the clicks on a variant's card. An upgrade is paid and applied at once, while an unlock
 * opens the popup first and is paid in a routine after a short delay. Choosing a variant changes
 * nothing directly: it raises an event, and the handler here stores the choice and redraws the
 * card.
 */
namespace Muster.Home;

// Unlocking, upgrading and choosing a variant.
public sealed partial class SoliderCardUnitInfo
{
    /// <summary>Long enough for the result popup to cover the card before it changes.</summary>
    static readonly Wait UnlockDelay = Wait.Seconds(0.25f);

    /// <summary>
    /// One instance is refilled for every raise, so a listener should copy the values it needs
    /// rather than keep the event.
    /// </summary>
    readonly ActiveSoliderUnitEvent activeSoliderEvent = new();
    /// <summary>
    /// True from the click until the delayed payment starts, so a second click cannot start another
    /// unlock.
    /// </summary>
    bool isUnlocking;

    public void UnlockClick() => UpgradeClick();

    public void UpgradeClick()
    {
        if (isUnlocking)
            return;

        SoundController.Click();
        // Gold is checked before cards: a player short of both is sent to the shop and sees no
        // blink.
        if (!IsEnoughGold)
            Hub.ShopPanel.Show(ShopPositionType.Start);
        else if (!IsEnoughCard)
            cardProgress.Blink();
        else if (Cards.IsUnlocked)
            Upgrade();
        else
            Unlock();
    }

    public void ActiveClick()
    {
        SoundController.Click();
        RaiseActiveSoliderEvent(SoldierType, SoliderUnitType);
    }

    public void RaiseActiveSoliderEvent(SoldierType kind, SoliderUnitType variant)
    {
        (activeSoliderEvent.SoldierType, activeSoliderEvent.SoliderUnitType) = (kind, variant);
        TrackingManager.TrackEvent("Active_Army", "Unit_Type", $"{variant}", TrackingParameter.Solider, $"{kind}");
        EventManager.Instance.Raise(activeSoliderEvent);
    }

    protected override void Start() => EventManager.Instance.AddListener<ActiveSoliderUnitEvent>(OnActiveUnitChanged);

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<ActiveSoliderUnitEvent>(OnActiveUnitChanged);

    void OnActiveUnitChanged(ActiveSoliderUnitEvent e)
    {
        // Every card of this kind goes on, not just the chosen one, so the card that was in use
        // loses its mark.
        if (e.SoldierType != SoldierType)
            return;

        Kind.SoliderUnitType = e.SoliderUnitType;
        Profile.SaveSoon();
        CheckActive();
    }

    /// <summary>
    /// Both costs derive from the level, so they are read before it rises: from level 3 the upgrade
    /// takes 6000 gold and 3 cards, whereas reading them afterwards would give 8000 and 4.
    /// </summary>
    void Upgrade()
    {
        (int gold, int cards) = (GoldUpgrade, CardUpdateNumber);
        Kind.AddLevelUnit(SoliderUnitType, 1);
        Kind.AddCardUnit(SoliderUnitType, -cards);
        Profile.AddGold(-gold);
        SetInfo();
        ShowResult(gold, isUnlock: false);
        Track("Upgrade_");
    }

    void Unlock()
    {
        isUnlocking = true;
        StartRoutine(IeUnlock());
        ShowResult(GoldUnlock, isUnlock: true);
        Track("Unlock_");
    }

    IEnumerator<Wait> IeUnlock()
    {
        yield return UnlockDelay;
        isUnlocking = false;
        // The gold is tested again as it is paid, because the balance may have changed during the
        // delay. If it no longer suffices, the card stays locked and is only redrawn.
        if (Profile.TryPayGold(GoldUnlock))
        {
            Kind.SetUnitUnlock(SoliderUnitType);
            Kind.AddCardUnit(SoliderUnitType, -CardUpdateNumber);
        }

        SetInfo();
    }

    void ShowResult(int gold, bool isUnlock) => Hub.UnitUnlockPanel.SetInfo(
        card.Portrait.Sprite, level.Label, cardProgress.Label, gold, cardProgress.Bar,
        isUnlock, isUpgradeArmy: false, SoliderUnitType, card.Title.Key);

    void Track(string action) => TrackingManager.TrackEvent(
        action + SoliderUnitType, TrackingParameter.Solider, $"{SoldierType}", TrackingParameter.Level, Cards.Level);
}

using System.Globalization;

namespace Muster.Battle;

/// <summary>The developers' cheat panel and its shortcuts. It exists only in developer mode, and only in English.</summary>
public sealed partial class HackCanvas : Widget
{
    const int GoldPerKey = 1000;
    const float RemovalHoldSeconds = 0.5f;

    bool isRightButtonHold;
    double holdRightButtonTime;
    MapSlot? selectedSlot;
    Routine? hideErrorCoroutine;

    /// <summary>The purchase, counted from 1, whose price <see cref="TestPrice"/> logs.</summary>
    public int buyArmyCount { get; set; } = 1;

    /// <summary>The amount that <see cref="TestPrice"/> rounds.</summary>
    public ulong a { get; set; }

    static GameController Battle => GameController.Instance;

    public void AddGold()
    {
        if (NumberIn(goldTxt) is { } gold)
            ChangeGold(gold);
    }

    public void AddGem()
    {
        if (NumberIn(gemTxt) is { } gems)
            Profile.AddGem(gems);
    }

    public void CancelLuckySpinCoolDown() => Hub.LuckySpinPanel.CancelCoolDown();

    public void TestPrice()
    {
        Log.Info($"<color=cyan>=>RoundNumber->{Profile.RoundNumber(a)}</color>");

        // Beyond the list, the first purchase already costs one factor more than the list's end price.
        int listed = Config.ArmyPriceList.Count;
        int purchase = buyArmyCount > listed ? buyArmyCount : Math.Max(1, buyArmyCount) - 1;
        Log.Info($"<color=cyan>=>priceAll->{Profile.GetCoinFollowSummonCardNumber(purchase)}</color>");
    }

    public void SetErrorTxt(string errorStr)
    {
        errorTxt.Text = errorStr;
        errorBadge.Active = errorStr != "";
        if (errorStr == "")
            return;

        hideErrorCoroutine?.Stop();
        hideErrorCoroutine = StartRoutine(CoHideErrorMessage());
    }

    public void OnRightButtonDown()
    {
        if (isRightButtonHold)
            return;

        isRightButtonHold = true;
        if (InputController.SlotAt(Input.PointerPosition) is { } slot && !slot.IsEmpty())
            (selectedSlot, holdRightButtonTime) = (slot, Time.Elapsed);
    }

    public void OnRightButtonUp()
    {
        isRightButtonHold = false;
        if (selectedSlot is { IsDestroyed: false } && Time.Elapsed - holdRightButtonTime > RemovalHoldSeconds)
            selectedSlot.RemoveSoldier();
        selectedSlot = null;
    }

    protected override void Update()
    {
        if (Input.WasPressed(Key.A))
            ChangeGold(GoldPerKey);
        if (Input.WasPressed(Key.B) && CheckBuySoldierByGold(1) is >= 0 and var slot)
            RaiseSquad(slot);
        if (Input.WasPressed(Key.RightMouse))
            OnRightButtonDown();
        if (Input.WasReleased(Key.RightMouse))
            OnRightButtonUp();
        if (Input.WasPressed(Key.Digit1))
            HomePanel.Fight();
        if (Input.WasPressed(Key.Digit2))
            LeaveResultAsWinner();
        if (Input.WasPressed(Key.Q))
            HomePanel.BuySlot();
    }

    /// <summary>
    /// Changes the gold through the property, which keeps it at 0 or more: unlike the game's purchases, the panel takes or
    /// gives any amount without asking whether the player has it.
    /// </summary>
    static void ChangeGold(int by) => Profile.Gold = Saturating.Add(Profile.Gold, by);

    static int? NumberIn(InputField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    static void LeaveResultAsWinner()
    {
        Hub.GameOverUiPanel.IsWin = true;
        Hub.GameOverUiPanel.Next();
    }

    /// <summary>Passes the condition on, and shows the error when it does not hold.</summary>
    bool Require(bool holds, string error)
    {
        if (!holds)
            SetErrorTxt(error);
        return holds;
    }

    IEnumerator<Wait> CoHideErrorMessage()
    {
        yield return WaitUtils.Wait3Secs;
        SetErrorTxt("");
    }
}

/*
 * Gold is the amount won and curGold the figure on the label. SetGold changes only the first, so
 * CoGoldEffect can count the label up from one to the other.
 */
namespace Muster.Battle;

// The gold on display, and the effects as it grows.
public sealed partial class GameOverUIPanel
{
    const int BurstCoins = 20;
    const int BurstRange = 60;
    const float CountSeconds = 1;

    static readonly Wait CoinsInFlight = Wait.Seconds(1.1f);
    static readonly Wait BeforeWinFx = Wait.Seconds(0.12f);

    int curGold;

    void SetGold(int gold) => KeepGold(Gold = gold);

    void AddWheelGold(int addedGold)
    {
        SetGold(Saturating.Add(Gold, addedGold));
        StartRoutine(CoGoldEffect());
        StartRoutine(IeActiveFx());
    }

    void SetGoldTxt()
    {
        // A count still running would overwrite the figure set here.
        goldTxt.KillTweens();
        SetGoldTxt(Gold);
    }

    void SetGoldTxt(int gold) => goldTxt.Text = $"{curGold = gold}";

    IEnumerator<Wait> CoGoldEffect()
    {
        Hub.PlayGoldEffect(XGoldBonus, goldEffEndPoint, BurstCoins, BurstRange);
        yield return CoinsInFlight;
        int from = curGold;
        Tween.Progress(CountSeconds, progress => SetGoldTxt((int)double.Lerp(from, Gold, progress)), target: goldTxt);
        // Six yoyo loops of a sixth of a second last as long as the count and end at the starting
        // scale.
        goldEffEndPoint.ScaleTo(1.2f, CountSeconds / 6).SetLoops(6, yoyo: true);
    }

    IEnumerator<Wait> IeActiveFx()
    {
        yield return BeforeWinFx;
        SetActiveWinFx(IsWin);
    }
}

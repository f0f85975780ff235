/*
 * SetTextAnim dresses the banner for one result and starts a routine that pops in the bonus line,
 * adds sparkles if there is a bonus, and then hides the banner. Empty resets those two parts
 * before each showing and after each hiding.
 */
namespace Muster.Battle;

/// <summary>The banner that tells, as a fight starts, how well the lucky bar was stopped. Touches pass through it.</summary>
public sealed partial class TextUIPanel : BaseUI
{
    const float AppearSeconds = 0.3f;

    static readonly Wait BeforeAppearing = Wait.Seconds(0.25f);
    static readonly Wait BeforeHiding = Wait.Seconds(0.9f);

    public void SetTextAnim(LuckyType luckyType)
    {
        // A routine left from an earlier call would otherwise hide the banner during this one.
        StopAllRoutines();
        Show();
        Empty();
        (txt.Key, txt.Color, icon.Sprite) = luckyType switch
        {
            LuckyType.Perfect => ("T_Bar_1", Palette.Gold, "icons/bolt"),
            LuckyType.Normal => ("T_Bar_2", Palette.Good, "icons/swords"),
            _ => ("T_Bar_3", Palette.Muted, "icons/shield"),
        };

        // The cast drops fractions, so 0.9 counts as no bonus and brings no sparkles.
        int percent = (int)Config.GetAttackLuckyPercent(luckyType);
        bonusTxt.SetKey(percent > 0 ? "T_BarBonus" : "T_BarNoBonus", percent);
        StartRoutine(IeDisiable(hasBonus: percent > 0));
    }

    protected override void OnOutAnimationFinish() => Empty();

    void Empty()
    {
        particle.Active = false;
        bonusTxt.Scaled(0);
    }

    IEnumerator<Wait> IeDisiable(bool hasBonus)
    {
        yield return BeforeAppearing;
        bonusTxt.ScaleTo(1, AppearSeconds, Ease.OutBack);
        yield return WaitUtils.Wait0p5Sec;
        particle.Active = hasBonus;
        yield return BeforeHiding;
        Hide();
    }
}

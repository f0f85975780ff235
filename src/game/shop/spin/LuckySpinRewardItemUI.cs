/*
 * Draws one prize slot by holding a gold layout and a soldier layout together and activating the
 * one that the slot's type calls for. SetInfo fills the slot and puts the highlight out; the wheel
 * calls SetSelected on the slot it stopped at. Both kill the highlight's running tweens first, so
 * filling a slot again in the middle of a blink ends the blink.
 */
namespace Muster.Shop;

/// <summary>What one wedge of a prize wheel shows: gold, or a soldier and its level.</summary>
public sealed class LuckySpinRewardItemUI : Widget
{
    const float BlinkSeconds = 0.2f;
    /// <summary>
    /// Odd, so that the yoyo ends on the lit colour: 9 legs of 0.2 s take 1.8 s, and an even number
    /// would end faded.
    /// </summary>
    const int Blinks = 9;

    readonly Image selectedBg;
    readonly Widget goldBar;
    readonly Image goldIcon;
    readonly Label goldCountTxt;
    readonly Widget soldierBar;
    readonly Image soldierIcon;
    readonly LevelBadge level;

    public LuckySpinRewardItemUI() => this.With(
        selectedBg = new Image("ui/glow").Sized(330),
        goldBar = new Widget
        {
            (goldIcon = new Image().Sized(132).At(0, -30)),
            (goldCountTxt = new Label("", 50).Within(180).At(0, 66)),
        },
        soldierBar = new Widget
        {
            new Glow(210).At(0, -30),
            (soldierIcon = new Image().Sized(164).At(0, -32)),
            (level = new LevelBadge(200).Scaled(0.8f).At(0, 72)),
        });

    public void SetInfo(LuckySpinItemInfo itemInfo)
    {
        Active = itemInfo.itemType != LuckySpinItemType.None;
        goldBar.Active = itemInfo.itemType == LuckySpinItemType.Gold;
        soldierBar.Active = itemInfo.itemType == LuckySpinItemType.Troop;
        if (goldBar.Active)
        {
            goldIcon.Sprite = itemInfo.icon;
            goldCountTxt.Text = Texts.Amount(itemInfo.value);
        }
        else if (soldierBar.Active)
        {
            soldierIcon.Sprite = Game.SpriteCollection.GetSoldierSprite((SoldierType)itemInfo.value);
            SetStar((int)itemInfo.count);
        }

        selectedBg.KillTweens();
        selectedBg.Color = ColorUtils.Faded;
    }

    public void SetStar(int starCount)
    {
        // RewardLevel also sets the level at which the panel places the troop, so the number shown
        // matches what is paid.
        if (Remote.IsUpgradeArmyButtonView_New)
            level.ShowNumber(Profile.ArmyStarUpProfile.RewardLevel(starCount));
        else
            level.ShowStarsOnOneLine(starCount);
    }

    /// <summary>Blinks, and stays lit until the next <see cref="SetInfo"/>.</summary>
    public void SetSelected()
    {
        selectedBg.KillTweens();
        selectedBg.Color = ColorUtils.Faded;
        selectedBg.ColorTo(ColorUtils.Shown, BlinkSeconds).SetLoops(Blinks, yoyo: true);
    }
}

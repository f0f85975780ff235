namespace Muster.Battle;

/// <summary>
/// Floats over a dragged squad with its level, and over a squad it can merge with shows the level that would give. Up to
/// level ten the classic mode shows stars, five yellow and then five red; otherwise it is a number.
/// </summary>
public sealed partial class SoldierStarPanel : Widget
{
    const int StarCount = 5;
    const int HighestStarLevel = 2 * StarCount;
    const float BlinkSeconds = 0.2f;

    /// <summary>The share of the picture by which the bars are raised, to keep them clear of the finger.</summary>
    static readonly Vector2 Lift = new(0, 0.1f);

    Vector3 followed;
    Tween? tween;

    /// <summary>Shows the level, or the step to the next one, over a point of the map.</summary>
    public void GetAnchoredPositionFromWorldPosition(Vector3 worldPostion, int level, bool isLevelup)
    {
        followed = worldPostion;
        Follow();
        StopAllRoutines();

        bool asNumber = level > HighestStarLevel || Remote.IsUpgradeArmyButtonView_New;
        if (asNumber && isLevelup)
            SetStarLevelUp2(level);
        else if (asNumber)
            SetStar2(level);
        else if (isLevelup)
            SetStarLevelUp(level);
        else
            StartRoutine(IeSetStar1(level));
    }

    /// <summary>Shows the panel, with its bars this far from the middle of the canvas.</summary>
    public void SetPositionStarBar(Vector2 pos)
    {
        Active = true;
        bars.LocalPosition = new Vector3(pos, 0);
    }

    public void SetStar(int level)
    {
        CanclePreview();
        StarBarGo.Active = true;
        LevelUpGo.Active = false;
        LightStars(level);
    }

    /// <summary>The stars of the next level, the new one blinking. Beyond the last star there is nothing to show.</summary>
    public void SetStarLevelUp(int level)
    {
        bool hasNextStar = level < HighestStarLevel;
        SetStar(hasNextStar ? level + 1 : 0);
        LevelUpGo.Active = hasNextStar;
        if (hasNextStar)
            starItemList[level % StarCount].DoFade();
    }

    public void SetStar2(int level)
    {
        txtLevelCurrent1.Text = $"{level}";
        SetActiveLevelBar(LevelBar1);
    }

    public void SetStarLevelUp2(int level)
    {
        TextAnimation();
        txtLevelCurrent2.Text = $"{level}";
        txtLevelUp.Text = $"{level + 1}";
        SetActiveLevelBar(LevelBar2);
    }

    public void SetActiveLevelBar(Widget activeGo)
    {
        CanclePreview();
        activeGo.Active = true;
    }

    public void ShowStartTouchDown() => SetActiveLevelBar(LevelBar1);

    public void TextAnimation() => tween ??= txtLevelUp.FadeTo(0, BlinkSeconds, Ease.InQuad).SetLoops(Tween.Forever, yoyo: true);

    public void StopTextAnimation()
    {
        tween?.Kill();
        tween = null;
        txtLevelUp.Alpha = 1;
    }

    public void CanclePreview() => StarBarGo.Active = LevelBar1.Active = LevelBar2.Active = false;

    /// <summary>Stops all blinking and hides the panel.</summary>
    public void KillTween()
    {
        LightStars(0);
        StopTextAnimation();
        Active = LevelUpGo.Active = false;
    }

    // The camera tilts during a drag, so the squad moves in the picture even while the finger rests.
    protected override void Update() => Follow();

    IEnumerator<Wait> IeSetStar1(int level)
    {
        yield return Wait.EndOfFrame;
        SetStar(level);
    }

    void Follow() =>
        SetPositionStarBar((Camera.Main.WorldToViewportPoint(followed) - new Vector2(0.5f) + Lift) * World.Screen.Size);

    void LightStars(int level)
    {
        bool isRed = level > StarCount;
        int lit = isRed ? level - StarCount : level;
        foreach (var (index, star) in starItemList.Index())
        {
            star.StopFadeAnim();
            if (index >= lit)
                star.SetStartOff();
            else if (isRed)
                star.SetStarRed();
            else
                star.SetStartYellow();
        }
    }
}

namespace Muster.Shop;

/// <summary>A stack of cards or the gold of a chest, as it flies out or lies in the summary.</summary>
public sealed partial class RewardCardUnitItem : Widget
{
    const float ShownScale = 1.6f;
    const float GrowSeconds = 0.6f;
    const float RiseSeconds = 0.25f;
    const float TurnSeconds = 0.3f;
    const int Turns = 2;
    const float GoneScale = 0.2f;
    const float ShrinkSeconds = 0.2f;

    /// <summary>Where a card comes to rest over the chest.</summary>
    public static readonly Vector2 ShownAt = new(0, 360);

    /// <summary>Shows a stack, or the gold when there is none. With <paramref name="isSave"/> the stack is credited.</summary>
    public void SetInfo(int gold, ChestRewardSoldierCardInfo? cardInfo, bool isSave)
    {
        goldTxt.Text = $"{gold}";
        DisiableBar();
        if (cardInfo == null)
        {
            goldBar.Active = true;
            return;
        }

        if (cardInfo.IsArmyCard)
            ShowArmyCards(cardInfo);
        else
            ShowSoldierCards(cardInfo);

        progressBarGo.Active = true;
        cardCountTxt.Text = $"X{cardInfo.count}";
        CrownGo.Label.Text = $"{cardInfo.Record.Level}";
        if (isSave)
            cardInfo.Credit();
    }

    public void DisiableBar() => progressBarGo.Active = soliderBar.Active = goldBar.Active = armyStarBar.Active = false;

    /// <summary>Shoots up face down, spinning and growing, and then shows its face.</summary>
    public void OpenCard()
    {
        (front.Active, cardShield.Active) = (false, true);
        LocalScale = Vector3.Zero;
        this.SlideTo(ShownAt, RiseSeconds);
        this.ScaleTo(ShownScale, GrowSeconds);
        this.Spin(Vector3.Zero, new(0, 360, 0), TurnSeconds).SetLoops(Turns).OnComplete(Reveal);
    }

    public void DestroyAnimation(Action? callback = null) =>
        this.ScaleTo(GoneScale, ShrinkSeconds).OnComplete(() => callback?.Invoke());

    public void SetRectTransform(Vector2 position) => AnchoredPosition = position;

    void ShowArmyCards(ChestRewardSoldierCardInfo cardInfo)
    {
        armyStarBar.Active = true;
        armyStarBar.Face.Sprite = Game.SpriteCollection.CardUnit[(int)cardInfo.unitType];
        CrownGo.Emblem.Sprite = Icons.Star;
        progress.Bar.SetCount(cardInfo.CardsBefore, cardInfo.Record.Level);
    }

    void ShowSoldierCards(ChestRewardSoldierCardInfo cardInfo)
    {
        soliderBar.Active = true;
        soliderBar.Show(cardInfo.soldierType, cardInfo.unitType);
        CrownGo.Emblem.Sprite = RankBadge.Crown;
        progress.Bar.SetCount(Saturating.Add(cardInfo.CardsBefore, cardInfo.count), cardInfo.Record.Level);
    }

    void Reveal()
    {
        (front.Active, cardShield.Active, shine.Active) = (true, false, true);
        SoundController.Instance.PlayOneShot(SoundType.ReceiveCard);
    }
}

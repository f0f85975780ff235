namespace Muster.Home;

/// <summary>Presents the newest soldier kind at the end of a carousel of all that are unlocked.</summary>
public sealed class UnlockNewSoliderPanel : BaseUI
{
    const int CellCount = 10;
    const float StepSeconds = 0.667f;

    readonly Carousel<CardItem> scrollUnlockSolider = new(spacing: 520, () => new CardItem(), Refresh) { NeighbourScale = 0.62f };
    readonly Button btnClickGo;

    public UnlockNewSoliderPanel() => Add(new Showcase("T_SoldierUnlocked", Tone.Red, gap: 10)
    {
        scrollUnlockSolider.Sized(1440, 1060),
        new Column(gap: 44)
        {
            Texts.Body("T_SoldierUnlockedHint"),
            new Widget().Sized(520, 144).With(btnClickGo = Buttons.Primary("T_Continue", Click)),
        },
    });

    /// <summary>Queues the popup. Whichever kind it was queued for, it presents the newest.</summary>
    public void SetInfo(SoldierType type) => Hub.AddQueuePopup(this);

    public void Click()
    {
        SoundController.Click();
        Hide();
    }

    public void Next() => scrollUnlockSolider.Select(Game.RandomSoliderData.SoliderUnlockList.Count - 1);

    protected override void Start()
    {
        CreateCardInfo();
        scrollUnlockSolider.Select(0);
    }

    protected override void OnInAnimationStart() => StartRoutine(IePresent());

    protected override void OnOutAnimationFinish()
    {
        Hub.GetQueue();
        scrollUnlockSolider.Select(0);
    }

    static void Refresh(CardItem cell, int index, bool isSelected)
    {
        cell.SetInfo(index, isSelected);
        if (isSelected)
            cell.SetSelected();
    }

    void CreateCardInfo() => scrollUnlockSolider.SetCells(CellCount);

    IEnumerator<Wait> IePresent()
    {
        btnClickGo.Active = false;
        yield return Wait.Seconds(StepSeconds);
        Next();
        yield return Wait.Seconds(StepSeconds);
        btnClickGo.Active = true;
    }
}

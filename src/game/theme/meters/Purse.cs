namespace Muster.Theme;

/// <summary>
/// The player's gold and gems, kept up to date, in the corner where the home screen shows them and the bursts land.
/// </summary>
public sealed class Purse : Row
{
    public Purse() : base(gap: 24)
    {
        this.At(Anchor.TopLeft, 24, -24);
        Gold = Add(new CurrencyCounter(Icons.Gold));
        Gems = Add(new CurrencyCounter(Icons.Gem));
    }

    public CurrencyCounter Gold { get; }

    public CurrencyCounter Gems { get; }

    protected override void Start()
    {
        EventManager.Instance.AddListener<ChangeGoldEvent>(OnGoldChanged);
        EventManager.Instance.AddListener<ChangeGemEvent>(OnGemsChanged);
        FindInParents<UIElement>()?.InAnimationStarted += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveListener<ChangeGoldEvent>(OnGoldChanged);
        EventManager.Instance.RemoveListener<ChangeGemEvent>(OnGemsChanged);
    }

    void Refresh()
    {
        Gold.SetAmount(Profile.Gold);
        Gems.SetAmount(Profile.Gem);
    }

    void OnGoldChanged(ChangeGoldEvent e)
    {
        if (IsShown)
            Gold.CountTo(Profile.Gold);
    }

    void OnGemsChanged(ChangeGemEvent e)
    {
        if (IsShown)
            Gems.CountTo(Profile.Gem);
    }
}

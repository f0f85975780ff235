namespace Muster.App;

/// <summary>The advert bar: a spinner over the dimmed screen from the tap on a video button until the video opens.</summary>
public sealed class AdsPanelUI : Button
{
    const float SpeedRoate = 360;
    const int SpinnerDots = 8;
    const float SpinnerRadius = 76;

    readonly Label adsTxt = new("T_VideoLoading", 48);
    readonly Widget progressTrans = new() { Enumerable.Range(0, SpinnerDots).Select(Dot) };
    float angle;

    public AdsPanelUI()
    {
        PressedScale = 1;
        this.Stretch().Inactive().With(new Image("ui/dim").Stretch(), progressTrans.At(0, 60), adsTxt.At(0, -110));
    }

    public Widget Bar => this;

    public void SetText(string text) => adsTxt.Text = text;

    /// <summary>Has no effect: the bar can always be tapped away, so a video that never opens cannot lock the game.</summary>
    public void SetInteractable(bool interactable) { }

    protected override void OnClick() => Active = false;

    protected override void Update()
    {
        angle -= Time.DeltaTime * SpeedRoate;
        progressTrans.Rotated(angle);
    }

    static Node Dot(int index)
    {
        float share = (index + 1f) / SpinnerDots;
        var (x, y) = MathF.SinCos(share * MathF.Tau);
        return new Image("ui/disc").Sized(float.Lerp(18, 42, share)).At(x * SpinnerRadius, y * SpinnerRadius).Faded(share);
    }
}

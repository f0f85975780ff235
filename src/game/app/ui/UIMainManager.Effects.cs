namespace Muster.App;

// Tips, the bursts of gold and gems, and the pulse of video buttons.
public sealed partial class UIMainManager
{
    const float PulseScale = 1.1f;
    const int UsualBurst = 20;
    const int UsualSpread = 60;

    static readonly Wait BurstFlight = Wait.Seconds(1);

    readonly Widget tipRect = canvas.Effects.Add(new Widget().At(0, 240));

    public BurstAttractor GoldBustAttractor { get; } = canvas.Effects.Add(new BurstAttractor(Icons.Gold));

    public BurstAttractor GemBustAttractor { get; } = canvas.Effects.Add(new BurstAttractor(Icons.Gem));

    /// <summary>
    /// Starts or stops the swelling and shining of a button. The caller keeps the running tween in <paramref name="pulse"/>.
    /// </summary>
    public static void ShowButtonEffect(Widget button, ref Tween? pulse, Shine shine, bool isShown, float durationScale)
    {
        if (!isShown)
        {
            if (pulse != null)
            {
                pulse.Kill();
                button.LocalScale = Vector3.One;
                pulse = null;
            }
            shine.Stop();
            shine.Enabled = false;
        }
        else if (pulse == null)
        {
            pulse = button.ScaleTo(PulseScale, durationScale, Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
            (shine.Enabled, shine.Loop, shine.LoopDelay, shine.Angle, shine.Brightness) = (true, true, 1, 45, 0.5f);
            shine.Play();
        }
    }

    /// <summary>Lets a text, or the text of a key, fly up from above the middle of the screen.</summary>
    public void ShowTips(string text) => tipRect.Warn(text);

    /// <summary>A tip that must not be missed, and so stays for longer.</summary>
    public void ShowTips(string text, float seconds) => tipRect.Warn(text, seconds);

    /// <summary>Throws <paramref name="amount"/> coins to the gold counter, which is told to count when they arrive.</summary>
    public void PlayGoldEffect(Widget start, int amount = UsualBurst, int range = UsualSpread) =>
        PlayGoldEffect(start, MainUIPanel.GoldIconTrans, amount, range);

    public void PlayGoldEffect(Widget start, Widget end, int amount, int range)
    {
        Burst(GoldBustAttractor, start, end, amount, range);
        StartRoutine(CoRaiseEvent());
    }

    public void PlayGemEffect(Widget start, int amount = UsualBurst, int range = UsualSpread)
    {
        Burst(GemBustAttractor, start, MainUIPanel.GemIconTrans, amount, range);
        StartRoutine(CoRaiseGemEvent());
    }

    static void Burst(BurstAttractor attractor, Widget start, Widget end, int amount, int range)
    {
        (attractor.Source, attractor.Destination, attractor.Amount, attractor.Spread) = (start, end, amount, range);
        attractor.Spawn();
    }

    static IEnumerator<Wait> CoRaiseEvent()
    {
        yield return BurstFlight;
        Profile.RaiseGoldEvent();
    }

    static IEnumerator<Wait> CoRaiseGemEvent()
    {
        yield return BurstFlight;
        Profile.RaiseGemEvent();
    }
}

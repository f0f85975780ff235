namespace Muster.Home;

/// <summary>Asks the player to rate the game.</summary>
public sealed class RatePanel : BaseUI
{
    const int StarCount = 5;

    public RatePanel() => Add(new Popup("T_RateTitle", Close, Tone.Purple)
    {
        new Image("settings/cheer"),
        new Row(gap: 8).With([.. Enumerable.Range(0, StarCount).Select(_ => new Image(Icons.Star)), new Sparkles(700, 140)]),
        Texts.Body("T_RateText"),
        new TextButton("T_LoveIt", Tone.Green, LoveIt, "icons/heart"),
        Buttons.Link("T_RateLater", Later),
    });

    /// <summary>Counts a prompt that the player did not ask for, and lets it wait for its turn.</summary>
    public void SetInfo()
    {
        Profile.ShowRateCount++;
        Hub.AddQueuePopup(this);
    }

    public void LoveIt()
    {
        SoundController.Click();
        Profile.IsRate = true;
        if (World.Platform == Platform.IPhone)
            MobileServices.RequestReview();
        else
            Pages.Open(WebPage.StoreListing);

        Hide();
    }

    public void Later() => Hide();

    public void Close()
    {
        SoundController.Click();
        Hide();
    }

    protected override void OnOutAnimationFinish() => Hub.GetQueue();
}

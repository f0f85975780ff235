using static Muster.App.ChannelController;

namespace Muster.App;

/// <summary>The home screen's place for the button of a distribution channel. In any other build it is empty.</summary>
public sealed class ChannelButtons : Column
{
    /// <param name="overlay">The sheet on which the feedback window opens.</param>
    public ChannelButtons(Widget overlay)
    {
        var window = overlay.Add(new Widget().Stretch().Inactive());
        window.Add(new Popup("T_Feedback", tone: Tone.Blue)
        {
            new Image("icons/heart").Sized(200),
            Texts.Body("T_FeedbackText"),
            new ChannelController(ChannelType.VivoWindow, new TextButton("T_StandInOk", Tone.Green, null), window),
        });

        Add(new ChannelController(ChannelType.OppoCenter, new FeatureButton("icons/gamepad", "T_MoreGamesButton", null), window));
        Add(new ChannelController(ChannelType.VivoFeedBack, new FeatureButton("icons/heart", "T_Feedback", null), window));
    }
}

/*
 * Lays out a modal card and records one yes-or-no answer. The constructor builds the frame, and a
 * subclass then fills it through AddRows, with buttons made by Answer. Those buttons and the
 * corner button all end in Close, which stores the answer and hides the card.
 */
namespace Muster.Services;

/// <summary>A framed card over the dimmed game, used once. Its corner button and the back key decline it.</summary>
public class StandInDialog : UIElement
{
    protected const float TextWidth = 720;

    readonly Column body;

    public StandInDialog(string titleKey)
    {
        Title = new Label(titleKey, 60).Within(500).SingleLine();
        CloseButton = new Button(() => Close(accepted: false))
        {
            new Image("ui/round_red").Sized(110),
            new Image("icons/close").Sized(58).At(0, 4),
        };

        Add(new Image("ui/dim").Stretch().Blocking());
        body = Add(new Column(gap: 36)
        {
            new Image("ui/popup").Stretch(),
            new Image("ui/ribbon_purple").Sized(680, 150).At(Anchor.Top, 0, 63).With(Title.At(0, 14)),
            CloseButton.At(Anchor.TopRight, 14, 30),
        }.Wide(900).Padded(0, 110).Entering(Transitions.Spring));
    }

    public Label Title { get; }

    public Button CloseButton { get; }

    /// <summary>
    /// False both while the dialog is open and after it was declined, so it tells something only
    /// once the dialog has closed.
    /// </summary>
    public bool IsAccepted { get; private set; }

    /// <summary>Only the first answer counts.</summary>
    internal void Close(bool accepted)
    {
        if (!IsVisible)
            return;

        // Set before hiding, so that anything which hiding sets off already finds the answer.
        IsAccepted = accepted;
        Hide();
    }

    protected void AddRows(params ReadOnlySpan<Node> rows) => body.With(rows);

    protected Button Answer(string textKey, bool accepts) => new(() => Close(accepts))
    {
        new Image(accepts ? "ui/button_green" : "ui/button_blue").Sized(340, 140),
        new Label(textKey, 52).Within(290).SingleLine().At(0, 8),
    };
}

/*
 * Fills a StandInDialog's card with rows and ties each answer button to Close, which records
 * whether the player accepted.
 */
namespace Muster.Services;

/// <summary>A picture, a few lines and a button; with a second button, a question.</summary>
public sealed class MessageDialog : StandInDialog
{
    public MessageDialog(
        string titleKey, string icon, Widget message, string acceptKey = "T_StandInOk", string? declineKey = null)
        : base(titleKey)
    {
        AcceptButton = Answer(acceptKey, accepts: true);
        var answers = new Row(gap: 40);
        if (declineKey != null)
            answers.Add(Answer(declineKey, accepts: false));

        // The accepting button joins the row last, after the declining one if there is one.
        AddRows(new Image(icon).Sized(220), message, answers.With(AcceptButton));
    }

    public Button AcceptButton { get; }

    internal static Widget Text(string textKey) =>
        new Column { new Image("ui/well").Stretch(), new Label(textKey, 40).Wide(TextWidth - 40) }.Padded(36, 40);
}

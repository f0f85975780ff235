/*
 * Switches one button between two offers, tripling the gold or taking a spin, each either free or
 * for a video. Both go through Offer, which sets what they share and brings the widget in with a
 * small pop.
 */
namespace Muster.Battle;

/// <summary>The result panel's video button. In the text layout a sentence above it spells the offer out.</summary>
public sealed class MultiplierOffer : Widget
{
    readonly Label sentence;
    readonly bool isSpelledOut;

    public MultiplierOffer(GameOverPopupType layout, Action onClick)
    {
        isSpelledOut = layout == GameOverPopupType.Text;
        Add(new Column(gap: 8)
        {
            (sentence = new Label("", 44) { Active = isSpelledOut }.Within(900)),
            (Button = Buttons.Video("", onClick).Sized(600, isSpelledOut ? 140 : 168)),
        });
    }

    public TextButton Button { get; }

    public void OfferTriple(int tripledGold, bool isFree)
    {
        Offer(isFree ? "T_ResultTripleFree" : "T_ResultTripleVideo", isFree);
        // In the text layout the sentence already explains the offer, so the button carries the
        // amount; the other layout has no sentence, so the button itself must name the tripling.
        if (isSpelledOut)
            Button.Caption.SetKey("T_ResultGetGold", Texts.Amount(tripledGold));
        else
            Button.Caption.Key = "T_ResultClaimTriple";
    }

    public void OfferSpin(bool isFree)
    {
        Offer(isFree ? "T_ResultSpinFree" : "T_ResultSpinVideo", isFree);
        Button.Caption.Key = isFree ? "T_ResultFreeSpin" : "T_ResultSpinAgain";
    }

    void Offer(string sentenceKey, bool isFree)
    {
        sentence.Key = sentenceKey;
        // Active stays as the layout set it; only Enabled follows the button.
        sentence.Enabled = Button.Active;
        Button.Icon.Active = !isFree;
        Button.SetTone(isFree ? Tone.Green : Tone.Yellow);
        Active = true;
        this.Scaled(0.7f).ScaleTo(1, 0.25f, Ease.OutBack);
    }
}

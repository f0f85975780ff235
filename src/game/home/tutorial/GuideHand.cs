/*
 * Draws the pointing hand from a ripple and a glove that one animator moves; Press and Lift
 * trigger single gestures, while KeepTapping plays the "hand" state.
 */
namespace Muster.Home;

/// <summary>The gloved hand that shows where to touch. Its position is its fingertip.</summary>
public sealed class GuideHand : Widget
{
    readonly Animator handAnimator = new(AnimatorController.Load("hand"));

    public GuideHand()
    {
        var ripple = new Widget { new Image("tutorial/ripple") };
        // The offset puts the picture's fingertip on the widget's zero-sized origin.
        var glove = new Widget { new Image("tutorial/hand").At(62, -82) };
        this.Sized(0).With(ripple, glove, handAnimator);
        handAnimator.Drive("ripple", ripple);
        handAnimator.Drive("glove", glove);
    }

    public void Press() => handAnimator.SetTrigger(AnimatorParamerter.HandDown);

    public void Lift() => handAnimator.SetTrigger(AnimatorParamerter.HandUp);

    public void KeepTapping() => handAnimator.Play("hand");
}

namespace Muster.Battle;

public sealed partial class GameOverUIPanel
{
    /// <summary>Starts the special offer if this result calls for one.</summary>
    public void CheckSpecialOffer(bool isWin)
    {
        if (Profile.SpecialOfferProfile.CheckStartSpecialOffer(isWin))
            Profile.SpecialOfferProfile.RaiseStart();
    }

    // A single defeat is no reason for an offer; a run of them is.
    void CheckSpecialOfferAfterWave()
    {
        if (IsWin || Profile.SpecialOfferProfile.HasLostEnough)
            CheckSpecialOffer(IsWin);
    }
}

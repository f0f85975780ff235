namespace Muster.Battle;

public sealed partial class GameOverUIPanel
{
    /// <summary>Starts the special offer if this result calls for one.</summary>
    public void CheckSpecialOffer(bool isWin)
    {
        if (Profile.SpecialOfferProfile.CheckStartSpecialOffer(isWin))
            Profile.SpecialOfferProfile.RaiseStart();
    }

    // A single defeat is no reason for an offer; a run of them is. The start test reads the wave index, so this is asked
    // before the wave moves on: a win counts for the wave that was decided.
    bool OpensSpecialOfferAfterWave() =>
        (IsWin || Profile.SpecialOfferProfile.HasLostEnough) && Profile.SpecialOfferProfile.CheckStartSpecialOffer(IsWin);
}

namespace Muster.Home;

/// <summary>The saved record of two offered cards. No rule changes it, so its keys keep what they hold.</summary>
public sealed class CardRewardProfile : IProfile
{
    public SoldierType normalSoliderCard { get; set; }

    public SoldierType videoSoliderCard { get; set; }

    public int soliderLevel { get; set; }

    public void Save()
    {
        Stored.SetChoice(PlayerPrefParameter.NORMAL_SOLIDER_CARD, normalSoliderCard);
        Stored.SetChoice(PlayerPrefParameter.VIDEO_SOLIDER_CARD, videoSoliderCard);
    }

    public void Load()
    {
        normalSoliderCard = Stored.Choice<SoldierType>(PlayerPrefParameter.NORMAL_SOLIDER_CARD);
        videoSoliderCard = Stored.Choice<SoldierType>(PlayerPrefParameter.VIDEO_SOLIDER_CARD);
    }
}

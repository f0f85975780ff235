namespace Muster.Shop;

/// <summary>The second secret shop on the home screen. Its button shows only while there is a video to pay with.</summary>
public sealed class SecretShop2() : SecretStallWidget(ShopPositionType.SecretPanel)
{
    protected override SercretShop2Profile Shop => Profile.SecretShop2Profile;

    protected override Widget StripBar => Strip.BarSecret2;

    protected override bool IsOpenForBusiness => RewardedVideo.IsReady(AdType.V_SecretShopSoldier);

    protected override string NotRunningMessage => "Not secret shop event!";

    public override void SetInfo(bool IsFirstEvent)
    {
        if (IsFirstEvent)
            Shop.RandomListSolider();

        Stall.SetInfoSecretShop2();
    }

    protected override void ShowTimeInShop(string time)
    {
        Stall.SetCountdown2Txt(time);
        Strip.SetCountdown2(time);
    }
}

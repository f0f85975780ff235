/*
 * Ties the third shop's saved state to the stall and the strip. SetInfo draws new offers only on a
 * first event and otherwise shows the stored ones, so purchases and prices are kept.
 */
namespace Muster.Shop;

/// <summary>The third secret shop on the home screen.</summary>
public sealed class SecretShop3() : SecretStallWidget(ShopPositionType.Start)
{
    protected override SecretShop3Profile Shop => Profile.SecretShop3Profile;

    protected override Widget StripBar => Strip.BarSecret3;

    protected override string NotRunningMessage => "Not secret shop3 event!";

    public override void SetInfo(bool IsFirstEvent)
    {
        if (IsFirstEvent)
            Shop.RandomItemList();

        Stall.SetInfoSecretShop3();
    }

    protected override void ShowTimeInShop(string time)
    {
        Stall.SetCountdown3Txt(time);
        Strip.SetCountdown3(time);
    }
}

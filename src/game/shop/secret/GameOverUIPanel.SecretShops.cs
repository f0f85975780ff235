/*
 * Opens whichever secret shop the remote parameter selects and gets it counting. A shop that
 * starts for the first time draws its soldier through BeginPhase, while one that runs already is
 * left in its phase. The third shop's gold is also refreshed here, whether or not the shop has
 * just opened.
 */
namespace Muster.Battle;

public sealed partial class GameOverUIPanel
{
    static void CheckSecretShop()
    {
        switch (Remote.SecretType)
        {
            case (int)SecretType.One:
                Log.Info("<color=cyan>=>SecretType.One</color>");
                if (StartFirstSecretShop())
                    HomePanel.SecretShopPanel.BeginPhase();
                break;

            // The first shop counts before it has been given any time, so beside the second it opens with its wait.
            case (int)SecretType.Two:
                Log.Info("<color=cyan>=>SecretType.Two</color>");
                if (HomePanel.SecretShop2.TryOpen(TrackingEvent.SECRET_SHOP2))
                    HomePanel.SecretShopPanel.BeginPhase();
                // The result is dropped because BeginPhase has been dealt with above; a first shop
                // that runs already gets its home button back.
                StartFirstSecretShop();
                break;

            default:
                Log.Info("<color=cyan>=>SecretType.Three</color>");
                HomePanel.SecretShop3.TryOpen(TrackingEvent.SECRET_SHOP3);
                RepriceThirdSecretShop();
                break;
        }
    }

    /// <summary>
    /// True only for a fresh start. A start that falls into the wait is not tracked, since there is
    /// no soldier to take yet.
    /// </summary>
    static bool StartFirstSecretShop()
    {
        bool hasStarted = Profile.SecretShopProfile.StartSecretShop();
        if (hasStarted && !Profile.SecretShopProfile.IsWaiting)
            TrackingManager.TrackEvent(TrackingEvent.SECRET_SHOP, TrackingParameter.Avaiable, 1);

        return hasStarted;
    }

    static void RepriceThirdSecretShop()
    {
        if (!Profile.SecretShop3Profile.SecretShopRunning)
            return;

        Profile.SecretShop3Profile.UpdateGold();
        // The cells hold the gold amount as written text, so a changed record shows only after
        // they are filled again.
        Hub.SecretShopUIPanel.SetInfoSecretShop3();
    }
}

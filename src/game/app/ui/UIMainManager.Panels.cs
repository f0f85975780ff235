namespace Muster.App;

// One line for each panel. Within a sheet, later lines lie in front and start later.
public sealed partial class UIMainManager
{
    // Map and battle

    // Home screen

    // Soldier cards and upgrades

    // Talents

    // Shop and chests

    // Secret shops and offers

    // Daily reward, lucky spin and battle pass

    // Settings and tutorial

    // Loading and outside services
    public LoadingPanel LoadingPanel { get; } = canvas.Curtain.Add(new LoadingPanel());
}

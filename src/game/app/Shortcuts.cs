namespace Muster.App;

/// <summary>What nearly every feature reaches for, in the current world. All of the game's files import these names.</summary>
public static class Shortcuts
{
    public static GameManager Game => GameManager.Instance;

    public static PlayerProfile Profile => Game.PlayerProfile;

    public static GameConfiguration Config => Game.GameConfig;

    public static FirebaseManager Remote => FirebaseManager.Instance;

    public static UIMainManager Hub => UIMainManager.Instance;

    public static MainUIPanel HomePanel => Hub.MainUIPanel;
}

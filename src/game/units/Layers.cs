namespace Muster.Units;

/// <summary>The physics layers of the map.</summary>
public static class Layers
{
    public const int Scenery = 0;
    public const int Enemy = 8;
    public const int Player = 9;
    public const int Slot = 11;

    public const int SceneryMask = 1 << Scenery;
    public const int EnemyMask = 1 << Enemy;
    public const int PlayerMask = 1 << Player;
    public const int SlotMask = 1 << Slot;
}

/// <summary>What a collider tells whatever touches it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Ground = "Ground";
    public const string CastleWall = "CastleWall";
}

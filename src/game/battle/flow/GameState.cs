namespace Muster.Battle;

public enum GameState : byte
{
    /// <summary>Between waves: squads can be moved, and the shops and buy buttons work.</summary>
    PreBattle,
    InBattle,

    /// <summary>A wave was lost, or the level's last wave won.</summary>
    Finished,
}

/*
 * Names the tunes and effects, as the keys by which SoundData finds their clips.
 */
namespace Muster.App;

public enum SoundType
{
    None,
    Click,
    Win,
    GamePlay,
    Home,
    ReceiveCard,
    DailyReward,
}

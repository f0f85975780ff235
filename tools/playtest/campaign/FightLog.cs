namespace Muster.Playtest;

/// <summary>Times one fight, and notes how near the enemy came.</summary>
sealed class FightLog(TestGame game)
{
    float wholeRoad;
    float leastRoadLeft = float.MaxValue;

    public float Seconds { get; private set; }

    /// <summary>The part of the road that the foremost enemy covered; near 1 for a close call.</summary>
    public float Advance => wholeRoad > 0 ? 1 - leastRoadLeft / wholeRoad : 0;

    /// <summary>Called after every frame.</summary>
    public void Observe()
    {
        if (GameController.InstanceOrNull is not { State: GameState.InBattle } battle)
            return;

        Seconds += game.FrameSeconds;
        foreach (var enemy in battle.waveEnemyList.Where(enemy => enemy.IsInBattle && enemy.RemainingDistance > 0))
        {
            wholeRoad = Math.Max(wholeRoad, enemy.RemainingDistance);
            leastRoadLeft = Math.Min(leastRoadLeft, enemy.RemainingDistance);
        }
    }
}

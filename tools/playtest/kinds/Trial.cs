using System.Text.Json;

namespace Muster.Playtest;

/// <summary>One formation on one map, against which an army's strength is measured in real fights.</summary>
sealed record Trial(string Formation, int Map)
{
    /// <summary>From here on every enemy level is a tenth more health.</summary>
    const int LowestLevel = 10;
    const int LevelsTried = 32;

    /// <summary>The highest enemy level that the army beats, found by halving.</summary>
    public int HighestLevelBeaten(Save army)
    {
        var (beaten, lost) = (LowestLevel, LowestLevel + LevelsTried);
        while (lost - beaten > 1)
        {
            int level = (beaten + lost) / 2;
            (beaten, lost) = IsWon(army, level) ? (level, lost) : (beaten, level);
        }

        return beaten;
    }

    bool IsWon(Save army, int enemyLevel)
    {
        var level = new { map = Map, waves = new[] { new { formation = Formation, enemyLevel } } };
        string levels = JsonSerializer.Serialize(new[] { level, level });
        using var game = TestGame.Start(army, tune: assets => assets.With("data/levels/standard.json", levels));
        game.Settle();
        return game.FightToResult().IsWin;
    }
}

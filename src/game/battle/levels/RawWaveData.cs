namespace Muster.Battle;

/// <summary>Enemy squads as the flat rows of a spreadsheet, for authoring. The game never reads these.</summary>
public sealed class RawWaveData
{
    public List<RawWave> rawWaves { get; init; } = [];
}

/// <inheritdoc cref="RawWaveData"/>
public sealed record RawWave(int MapId, int WaveId, int WaveType, string EnemyType, int Level, float WaitTime, int Gate);

/// <summary>Bosses as the flat rows of a spreadsheet, for authoring. The game never reads these.</summary>
public sealed class RawBossWaveData
{
    public List<RawBossWave> rawBossWaves { get; init; } = [];
}

/// <inheritdoc cref="RawBossWaveData"/>
public sealed record RawBossWave(
    int Level, int WaveId, int EnemyIndex, int Gate, float WaitTime, string EnemyType, int EnemyLevel,
    float Size, float MoveSpeed, float Hp, int Gold);

/*
 * Load reads the named formations and checks them, then turns each authored plan into a LevelData
 * whose waves are built from them. A level has no number of its own in the file, so reordering the
 * list renumbers the levels.
 */
namespace Muster.Battle;

/// <summary>Builds a level database from its authored form, in which a wave is a formation's name and an enemy level.</summary>
internal static class LevelPlans
{
    const string FormationsFile = "data/levels/formations.json";
    const int MapCount = 5;

    public static LevelDatabase Load(string file, SoldierListData soldiers)
    {
        var formations = Assets.Json<Dictionary<string, Formation>>(FormationsFile);
        foreach (var (name, formation) in formations)
            formation.Check(new AssetCheck(FormationsFile, name));

        var plans = Assets.Json<List<LevelPlan>>(file);
        var check = new AssetCheck(file);
        check.That(plans.Count >= 2, "the list", "must hold the two levels that later ones are made from");

        // Select is lazy, so the plans are checked and converted only when the list is spread in
        // the return statement. Index 0 becomes level 1, while its check is labelled [0].
        var levels = plans.Select((plan, index) => new LevelData
        {
            Level = index + 1,
            MapId = plan.map,
            WaveList = plan.ToWaves(formations, soldiers, check.In($"[{index}]")),
        });
        return new LevelDatabase { rawDataPath = FormationsFile, levelDataPath = file, levels = [.. levels] };
    }

    sealed record WavePlan(string formation, int enemyLevel);

    sealed record LevelPlan(int map, List<WavePlan> waves)
    {
        public List<WaveData> ToWaves(Dictionary<string, Formation> formations, SoldierListData soldiers, AssetCheck check)
        {
            // These checks come before the conversion because the lookup below throws on an
            // unknown formation name.
            check.Between(map, 1, MapCount);
            check.All(waves, wave => formations.ContainsKey(wave.formation), $"must name a formation of {FormationsFile}");
            check.All(waves, wave => wave.enemyLevel >= 1, "must have an enemyLevel of at least 1");
            return waves.ConvertAll(wave => formations[wave.formation].ToWave(wave.enemyLevel, soldiers));
        }
    }
}

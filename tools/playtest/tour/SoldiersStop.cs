/*
 * Sets up squads on an empty map and pictures them in three ways. Fight shows one kind against
 * ordinary enemies, Army fills the map against bosses, and Ranks lines up squads by level without
 * a fight. Each begins with StartEmpty. The fights then rewrite the current wave through Wave,
 * which has to happen before the fight button is tapped.
 */
namespace Muster.Playtest;

/// <summary>Every kind and variant in a fight, and the colours, hats and crowns of their levels.</summary>
sealed class SoldiersStop : TourStop
{
    const int AllyLevel = 3;
    const int Variants = 4;

    /// <summary>High enough that the enemies live through the picture, however the game is balanced.</summary>
    const int EnemyLevel = 60;

    /// <summary>Those up to the dragon have variants.</summary>
    static readonly SoldierType[] Kinds =
    [
        SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber,
        SoldierType.Dragon, SoldierType.FrostDragon, SoldierType.Angel, SoldierType.Phoenix,
    ];

    /// <summary>
    /// The order matters: the position picks the variant, and the first and last slots, 5 and 8,
    /// mark the stretch of road that Fight watches.
    /// </summary>
    static readonly int[] SlotsByTheRoad = [5, 9, 0, 8];

    static readonly SoldierType[] Enemies = [SoldierType.Walkman, SoldierType.Dog, SoldierType.Shieldman, SoldierType.Giant];

    protected override void Visit()
    {
        foreach (var kind in Kinds)
            Fight(kind, isChina: false);
        Fight(SoldierType.Dragon, isChina: true);
        Fight(SoldierType.FrostDragon, isChina: true);
        Army();

        // Goes round the first three kinds while the level rises by three: slot 4 gets an archer
        // of level 13.
        Ranks("foot", slot => (Kinds[slot % 3], 3 * slot + 1));
        // Slots 0 to 7 hold bombers of levels 1 to 8, and angels go on from level 9.
        Ranks("champions", slot => (slot < 8 ? SoldierType.Bomber : SoldierType.Angel, slot + 1));
        Ranks("flyers", slot => (slot < 8 ? SoldierType.Dragon : SoldierType.Phoenix, slot + 1));
    }

    /// <summary>
    /// The raised freeze chance makes it likelier that freezing shows up in the short fights.
    /// </summary>
    TestGame StartEmpty(bool isChina = false) =>
        Start(Saves.Army("0:0"), new() { [RemoteConfigParameters.IS_CHINA] = isChina }, tune: assets =>
            assets.Edit("data/config.json", config => config["freezeChancePercent"] = 60));

    void Fight(SoldierType kind, bool isChina)
    {
        var game = StartEmpty(isChina);
        // Compares the enum's order, so kinds numbered after the dragon get one variant. For them
        // index % 1 is 0 in all four slots; the others get 0, 1, 2 and 3.
        int variants = kind > SoldierType.Dragon ? 1 : Variants;
        foreach (var (index, slot) in SlotsByTheRoad.Index())
            game.Battle.SpawnEnemyGroup(slot, kind, (SoliderUnitType)(index % variants), AllyLevel);

        // No dogs: they would take the base before the others are in the picture.
        Wave(game).enemyList = [.. Enemies.Where(enemy => enemy != SoldierType.Dog).Select(enemy => new EnemyData
        {
            enemyType = enemy, levelEnemy = EnemyLevel, gateType = GateType.B, waitSpawn = 0.5f,
        })];
        game.Tap("T_Fight");
        var between = (game.Map.ArmySlots[SlotsByTheRoad[0]].Position + game.Map.ArmySlots[SlotsByTheRoad[^1]].Position) / 2;
        // The picture waits until an enemy is within half a unit of the point midway between the
        // first and last slots.
        game.RunUntil(() => game.Battle.waveEnemyList.Exists(enemy => Vector3.Distance(enemy.Position, between) < 0.5f));
        // Waits up to a second for a shot in the air, but goes on without one, as some kinds may
        // have none to show.
        game.TryRunUntil(() => game.World.Scenes.FindAll<Projectile>().Count > 0, seconds: 1);
        game.Run(0.1f);
        Shot($"soldiers-{kind}{(isChina ? "-china" : "")}".ToLowerInvariant());
    }

    /// <summary>A full map against bosses: the busiest picture that the game shows.</summary>
    void Army()
    {
        var game = StartEmpty();
        // Starts the kinds over when they run out: slot 8 holds a lancer again.
        for (int slot = 0; slot < game.Map.ArmySlots.Length; slot++)
            game.Battle.SpawnEnemyGroup(slot, Kinds[slot % Kinds.Length], SoliderUnitType.Unit1, AllyLevel);

        Wave(game).waveType = WaveType.Boss;
        Wave(game).bossEnemyList = [.. Enemies.Select(enemy => new BossEnemyData
        {
            enemyType = enemy, levelEnemy = 4, size = 1.8f, moveSpeed = 1, hp = 3000, waitSpawn = 1.5f,
        })];
        game.Tap("T_Fight");
        game.Run(8);
        Shot("soldiers-army");
    }

    /// <summary>
    /// Gives the level's own wave object, not a copy, so what the callers set on it is what the
    /// game will play.
    /// </summary>
    static WaveData Wave(TestGame game) => GameManager.Instance.LevelData.WaveList[game.Battle.WaveIndex];

    void Ranks(string name, Func<int, (SoldierType Kind, int Level)> squadOn)
    {
        var game = StartEmpty();
        for (int slot = 0; slot < game.Map.ArmySlots.Length; slot++)
        {
            var (kind, level) = squadOn(slot);
            game.Battle.SpawnEnemyGroup(slot, kind, SoliderUnitType.Unit1, level);
        }

        game.Run(1);
        Shot($"soldiers-ranks-{name}");
    }
}

namespace Muster.Units;

/// <summary>Takes everything that comes and goes during play from its pool, and returns it there.</summary>
public sealed partial class ObjectPooler
{
    const int HitsInCrowdedFight = 512;

    /// <summary>The first variant of each kind.</summary>
    readonly Dictionary<SoldierType, string> soldierList = new()
    {
        [SoldierType.Walkman] = "walkman",
        [SoldierType.Lancer] = "lancer1",
        [SoldierType.Archer] = "archer1",
        [SoldierType.Mage] = "mage1",
        [SoldierType.Dog] = "dog",
        [SoldierType.Bomber] = "bomber1",
        [SoldierType.Shieldman] = "shieldman",
        [SoldierType.Giant] = "giant",
        [SoldierType.Dragon] = "dragon1",
        [SoldierType.FrostDragon] = "frostdragon",
        [SoldierType.Angel] = "angel",
        [SoldierType.Phoenix] = "phoenix",
    };

    readonly Dictionary<SoldierType, string> chineseSoldierPrefabs = new()
    {
        [SoldierType.Dragon] = "nian",
        [SoldierType.FrostDragon] = "xuanwu",
    };

    readonly Template<SoldierGroup> soldierGroup = new(() => new SoldierGroup());
    readonly Template<Effect>[] EffectList = Templates.Effects;
    readonly Template<Projectile>[] projectileList = Templates.Projectiles;

    /// <summary>Whether a row of the soldier tables may name <paramref name="unitPrefab"/>.</summary>
    public static bool HasUnit(string unitPrefab) => Templates.Units.ContainsKey(unitPrefab);

    public Soldier InstantiateSoldier(string unitPrefab, Vector3 position) => Templates.Units[unitPrefab].Pool.Take(position);

    public void DestroySoldier(string unitPrefab, Soldier soldier) => Templates.Units[unitPrefab].Pool.Return(soldier);

    public Soldier InstantiateSoldier(SoldierType type, Vector3 position) => InstantiateSoldier(soldierList[type], position);

    public void DestroySoldier(SoldierType type, Soldier soldier) => DestroySoldier(soldierList[type], soldier);

    public bool IsContainChinesePrefab(SoldierType type) => chineseSoldierPrefabs.ContainsKey(type);

    /// <summary>In the Chinese edition some kinds of ally come from pools of their own.</summary>
    public bool UsesChinesePrefab(SoldierType type, TeamType team) =>
        Remote.IsChina && team == TeamType.Player && IsContainChinesePrefab(type);

    public Soldier InstantiateChineseSoldier(SoldierType type, Vector3 position) =>
        InstantiateSoldier(chineseSoldierPrefabs[type], position);

    public void DestroyChineseSoldier(SoldierType type, Soldier soldier) => DestroySoldier(chineseSoldierPrefabs[type], soldier);

    public SoldierGroup InstantiateSoldierGroup(Vector3 position) => soldierGroup.Pool.Take(position);

    public void DestroySoldierGroup(SoldierGroup group) => soldierGroup.Pool.Return(group);

    public Projectile InstantiateProjectile(ProjectileType type, Vector3 position) =>
        projectileList[(int)type].Pool.Take(position);

    public void DestroyProjectile(ProjectileType type, Projectile projectile) =>
        projectileList[(int)type].Pool.Return(projectile);

    /// <summary>A blast in a crowd strikes a spark off everyone in it; those are built before the fight, not in its thick.</summary>
    public void PrepareHits() => EffectList[(int)EffectType.SoldierHit].Pool.Prepare(HitsInCrowdedFight);

    public Effect InstantiateEffect(EffectType type, Vector3 position) => EffectList[(int)type].Pool.Take(position);

    public void DestroyEffect(EffectType type, Effect effect) => EffectList[(int)type].Pool.Return(effect);
}

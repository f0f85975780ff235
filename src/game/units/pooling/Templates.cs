/*
 * Holds a template for each kind of unit, shot and effect, with the delegate that builds one more
 * for its pool. ObjectPooler looks units up by model name, and shots and effects by the number of
 * their enum value. Units need just a class and a model, while shots and effects are put together
 * in BuildProjectile and BuildEffect.
 */
using System.Collections.Frozen;

namespace Muster.Units;

/// <summary>How every pooled unit, shot and effect is built.</summary>
static class Templates
{
    /// <summary>
    /// The gravity of the three bomb kinds; the other shots are built without setting one.
    /// </summary>
    static readonly Vector3 Lob = new(0, -26, 0);

    /// <summary>By the name that a row of the soldier tables gives, which is also the model's.</summary>
    public static readonly FrozenDictionary<string, Template<Soldier>> Units = new[]
    {
        Class(model => new Ranger(model), "lancer1", "lancer2"),
        Class(model => new Viking(model), "lancer3"),
        Class(model => new Archer(model), "archer1", "archer2", "archer3", "archer4"),
        Class(model => new Mage(model), "mage1", "mage2", "mage3", "mage4"),
        Class(model => new Bomber(model), "bomber1", "bomber2", "bomber4"),
        Class(model => new CanonMan(model), "bomber3"),
        Class(model => new Dragon(model), "dragon1", "dragon2", "dragon4"),
        Class(model => new TwinDragon(model), "dragon3"),
        Class(model => new FrostDragon(model), "frostdragon"),
        Class(model => new Angel(model), "angel"),
        Class(model => new Phoenix(model), "phoenix"),
        Class(model => new ChineseNian(model), "nian"),
        Class(model => new ChineseXuanWu(model), "xuanwu"),
        Class(model => new Walkman(model), "walkman", "lancer4"),
        Class(model => new Dog(model), "dog"),
        Class(model => new Shieldman(model), "shieldman", "giant"),
    }.SelectMany(templates => templates).ToFrozenDictionary();

    /// <summary>
    /// Enum.GetValues sorts by value and the pooler indexes with the cast enum, so the values must
    /// run from 0 without gaps.
    /// </summary>
    public static readonly Template<Projectile>[] Projectiles =
        [.. Enum.GetValues<ProjectileType>().Select(type => new Template<Projectile>(() => BuildProjectile(type)))];

    /// <summary>
    /// None has a template too, since it fills index 0 and so keeps SoldierHit at 1.
    /// </summary>
    public static readonly Template<Effect>[] Effects =
        [.. Enum.GetValues<EffectType>().Select(type => new Template<Effect>(() => BuildEffect(type)))];

    /// <summary>
    /// Gives each model a template, and so a pool, of its own: lancer1 and lancer2 are both Rangers
    /// but never mix, because the model is fixed when the unit is built. A name listed twice raises
    /// no error; the later entry wins.
    /// </summary>
    static IEnumerable<KeyValuePair<string, Template<Soldier>>> Class(Func<string, Soldier> build, params string[] models) =>
        models.Select(model => KeyValuePair.Create(model, new Template<Soldier>(() => build(model))));

    /// <summary>
    /// The magic balls and the axe get their trail through the constructor, the other trails are
    /// added by Dressed. A type without a case becomes a Laser, with no error to show that it was
    /// forgotten.
    /// </summary>
    static Projectile BuildProjectile(ProjectileType type) => type switch
    {
        ProjectileType.Spear => Dressed(new Arrow(type), "spear", Streak(0xFFFFFF, 0.06f)),
        ProjectileType.Arrow => Dressed(new Arrow(type), "arrow", Streak(0xFFFFFF, 0.04f)),
        ProjectileType.MagicBall => Dressed(new MagicBall(type, Streak(0x8FE8FF, 0.2f)) { maxXZSpeed = 7 }, "magicball"),
        ProjectileType.AngleMagicBall => Dressed(new MagicBall(type, Streak(0xFFE98A, 0.2f)), "magicball"),
        ProjectileType.Bomb => Dressed(new Bomb(type) { gravity = Lob }, "bomb", Streak(0xD8D8D8, 0.1f)),
        ProjectileType.FireBomb => Dressed(new FireBomb(type) { gravity = Lob }, "firebomb", Streak(0xFFA028, 0.18f)),
        ProjectileType.IceBomb => Dressed(new IceBomb(type) { gravity = Lob }, "icebomb", Streak(0xBDEBFF, 0.18f)),
        ProjectileType.FireBall => Dressed(new Fireball(type), "fireball", Streak(0xFF8A1E, 0.3f)),
        ProjectileType.IceBall => Dressed(new IceBall(type), "iceball", Streak(0xA8E4FF, 0.28f)),
        ProjectileType.FireBreath => new FireBreath(type),
        ProjectileType.Axe => new FlyingAxe(type, Shot("axe"), Streak(0xFFFFFF, 0.12f)) { liveTimeMax = 0.4f },
        _ => new Laser(type),
    };

    /// <summary>
    /// The two slot marks last until their owner returns them. For the rest the time must outlast
    /// the particles, because clearParticle stays true and they are wiped on return: a hit gets 0.4
    /// seconds for shards that live up to 0.3.
    /// </summary>
    static Effect BuildEffect(EffectType type) => new(type, type == EffectType.None ? null : EffectLooks.Create(type))
    {
        seftDestroy = type is not (EffectType.SelectSlot or EffectType.EmphasizeSlot),
        waitToDestroyTime = type switch
        {
            EffectType.SoldierHit => 0.4f,
            EffectType.MergeSoldier or EffectType.OpenSlot or EffectType.BurningArea => 1.5f,
            _ => 1,
        },
    };

    /// <summary>
    /// Returns the projectile it was given, so that a case above can build and dress it in one
    /// expression.
    /// </summary>
    static Projectile Dressed(Projectile projectile, string model, params Node[] extras)
    {
        projectile.Add([Shot(model), .. extras]);
        return projectile;
    }

    static Model Shot(string model) => new($"shots/{model}") { CastsShadow = false };

    /// <summary>
    /// The trail covers the last 0.14 seconds of flight, so its length grows with speed: about one
    /// unit at a speed of 7.
    /// </summary>
    static Trail Streak(uint rgb, float width) => new(Color.Hex(rgb, 0.75f), width, seconds: 0.14f) { Glow = 0.3f };
}

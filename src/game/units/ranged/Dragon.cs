/*
 * Covers the dragons, which differ in what they launch and in how their level shows. The attack
 * animation's release calls ShootProjectile, which sends one projectile from the shoot point
 * towards the current target. SetAppearance picks the material from level and team, and the base
 * dragon also switches its armour and ground aura there.
 */
namespace Muster.Units;

/// <summary>
/// Spits fireballs. In the new army mode it is bare at the first of every four levels and armoured at the rest.
/// </summary>
public class Dragon : Ranger
{
    readonly Model armour;
    readonly ParticleSystem groundEff;

    public Dragon(string modelName) : base(modelName)
    {
        armour = body.Attach(new Model("hats/armour") { Active = false, CastsShadow = false }, "back");
        groundEff = Add(UnitParticles.GroundAura());
    }

    public override int GetId() => GroupOf<Dragon>();

    public override void ShootProjectile() => LaunchAtTarget(ProjectileType.FireBall);

    public override void SetAppearance()
    {
        body.Material = armour.Material = Looks.GetDragonMat(Level, Team);
        // Steps 1 to 3 wear the armour, and step 3 adds the aura. Outside the new army mode both
        // stay off.
        armour.Active = IsNewArmyMode && StepInColour != 0;
        groundEff.Active = IsNewArmyMode && StepInColour == 3;
    }

    public override void SetHiddenMat(bool isHidden)
    {
        base.SetHiddenMat(isHidden);
        // Copies what the base call left on the body, so it has to come second.
        armour.Material = body.Material;
    }

    public override void PlayDieEffect() => FallThenSelfDestroy();
}

/// <summary>Spits ice, and has one body at every level.</summary>
public sealed class FrostDragon(string modelName) : Dragon(modelName)
{
    public override void ShootProjectile() => LaunchAtTarget(ProjectileType.IceBall);

    /// <summary>
    /// Leaves out the base call, so the armour stays inactive as the constructor made it.
    /// </summary>
    public override void SetAppearance() => body.Material = Looks.GetDragonMat(Level, Team);
}

/// <summary>Breathes fire from two heads.</summary>
public sealed class TwinDragon : Dragon
{
    const float fireBreathTime = 0.5f;

    readonly ParticleSystem fireBreathEff_1;
    readonly ParticleSystem fireBreathEff_2;
    Routine? stopBreath;

    public TwinDragon(string modelName) : base(modelName)
    {
        fireBreathEff_1 = shootPoint.Add(UnitParticles.Breath());
        fireBreathEff_2 = body.AddPoint("muzzle2").Add(UnitParticles.Breath());
    }

    public override void ShootProjectile()
    {
        if (TargetEnemy is not { } target)
            return;

        Breathe(fireBreathEff_1, target);
        Breathe(fireBreathEff_2, target);
        // Both breaths are only for show; this single projectile carries the damage.
        Launch(ProjectileType.FireBreath);

        // An older routine would cut the new breath short: with shots 0.3 s apart, it would end
        // the second breath after 0.2 s.
        stopBreath?.Stop();
        stopBreath = StartRoutine(CoStopBreath());
    }

    static void Breathe(ParticleSystem breath, Soldier target)
    {
        breath.Forward = target.Position - breath.Position;
        breath.Play();
    }

    IEnumerator<Wait> CoStopBreath()
    {
        yield return Wait.Seconds(fireBreathTime);
        fireBreathEff_1.Stop();
        fireBreathEff_2.Stop();
    }
}

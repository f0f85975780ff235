/*
 * Replaces the ranger's single shots with a beam that deals damage at intervals. Attack starts the
 * animation, whose release calls ShootProjectile and switches the beam on; from then on UpdateBeam
 * redraws it each tick and counts the inherited timer. StopBeam ends both animation and beam when
 * the battle stops or the target is lost.
 */
namespace Muster.Units;

/// <summary>Burns its target with a continuous beam, which the attack animation switches on.</summary>
public sealed class Phoenix : Ranger
{
    readonly PhoenixBeam beam;
    readonly ParticleSystem groundEff;
    /// <summary>
    /// Set from the release until the beam stops, whereas isAttacking is already set when the
    /// animation starts.
    /// </summary>
    bool isShooting;
    bool isAttacking;

    public Phoenix(string modelName) : base(modelName)
    {
        beam = Add(new PhoenixBeam { Active = false });
        groundEff = Add(UnitParticles.GroundAura());
    }

    public override int GetId() => GroupOf<Phoenix>();

    public override void OnTickableUpdated(float dt)
    {
        if (GameController.Instance.State != GameState.InBattle)
            StopBeam();
        base.OnTickableUpdated(dt);
        UpdateBeam(dt);
    }

    /// <summary>
    /// Unlike the base method it leaves the timer alone, because UpdateBeam counts it; counting in
    /// both would double the rate of damage.
    /// </summary>
    public override void CheckAttackEnemy(float dt)
    {
        if (TargetEnemy != null && !isAttacking)
            Attack();
        else if (TargetEnemy == null && isShooting)
            StopBeam();
    }

    public override void Attack()
    {
        isAttacking = true;
        Animator.SetBool(AnimatorParamerter.Attack, true);
    }

    public override void ShootProjectile()
    {
        if (TargetEnemy != null)
            ShootLazer();
    }

    public void ShootLazer()
    {
        isShooting = beam.Active = true;
        UpdateBeam(0);
    }

    /// <summary>The beam deals the plain damage: the lucky bonus rides only on projectiles.</summary>
    public void UpdateBeam(float dt)
    {
        if (!isShooting || TargetEnemy is not { } target)
            return;

        beam.Span(shootPoint.Position, target.TargetPoint.Position);
        // Scan sets the timer to fireTime for a new target, so the first tick with the beam on
        // deals damage at once. The call with a dt of 0 only draws the beam.
        if ((timer += dt) <= fireTime)
            return;

        timer = 0;
        target.TakeDamage(Info.damage, this);
    }

    public void StopBeam()
    {
        isAttacking = isShooting = beam.Active = false;
        Animator.SetBool(AnimatorParamerter.Attack, false);
    }

    public override void OnSoldierDead(SoldierDeadEvent e)
    {
        // Must come before the base call, which clears TargetEnemy and would make this comparison
        // fail.
        if (e.deadSoldier == TargetEnemy)
            StopBeam();
        base.OnSoldierDead(e);
    }

    public override void SetAppearance()
    {
        body.Material = IsNewArmyMode ? ColourOfFourLevels : Looks.GetDragonMat(Level, Team);
        int step = IsNewArmyMode ? StepInColour : 0;
        Wear(step switch { 0 => Headgear.None, 1 => Headgear.WhiteCrown, _ => Headgear.YellowCrown });
        groundEff.Active = step == 3;
    }

    public override void PlayDieEffect() => FallThenSelfDestroy();
}

namespace Muster.Units;

/// <summary>Shoots arrows in a flat arc.</summary>
public sealed class Archer(string modelName) : Ranger(modelName)
{
    public override int GetId() => GroupOf<Archer>();

    public override void ShootProjectile() => LaunchAtTarget(ProjectileType.Arrow);
}

/// <summary>Casts homing balls.</summary>
public sealed class Mage(string modelName) : Ranger(modelName)
{
    public override int GetId() => GroupOf<Mage>();

    public override void ShootProjectile() => LaunchAtTarget(ProjectileType.MagicBall);
}

/// <summary>Throws axes, whether or not its target still stands.</summary>
public sealed class Viking(string modelName) : Ranger(modelName)
{
    public override void ShootProjectile() => Launch(ProjectileType.Axe);

    public override void SetAppearance()
    {
        base.SetAppearance();
        hat.Material = Looks.whiteMat;
    }
}

/// <summary>A ranger that stands alone on its slot, so in the new army mode every level changes its rank or its colour.</summary>
public abstract class Champion(string modelName) : Ranger(modelName)
{
    public override void SetAppearance()
    {
        if (!IsNewArmyMode)
        {
            base.SetAppearance();
            return;
        }

        body.Material = ColourOfFourLevels;
        Wear((Headgear)StepInColour);
    }
}

/// <summary>Casts homing balls from the air.</summary>
public sealed class Angel(string modelName) : Champion(modelName)
{
    public override int GetId() => GroupOf<Angel>();

    public override void ShootProjectile() => LaunchAtTarget(ProjectileType.MagicBall);
}

/// <summary>Lobs bombs.</summary>
public class Bomber(string modelName) : Champion(modelName)
{
    public override int GetId() => GroupOf<Bomber>();

    public override void ShootProjectile() => LaunchAtTarget(ProjectileType.Bomb);
}

/// <summary>Fires bigger bombs from a cannon.</summary>
public sealed class CanonMan : Bomber
{
    const float BombScale = 1.5f;

    readonly ParticleSystem cannonMuzzleEff;

    public CanonMan(string modelName) : base(modelName) => cannonMuzzleEff = shootPoint.Add(UnitParticles.MuzzleFlash());

    public override void ShootProjectile()
    {
        if (TargetEnemy == null)
            return;

        cannonMuzzleEff.Play();
        Launch(ProjectileType.Bomb, BombScale);
    }
}

namespace Muster.Units;

/// <summary>The New Year beast, which takes the dragon's place in the Chinese edition.</summary>
public sealed class ChineseNian(string modelName) : Ranger(modelName)
{
    public override int GetId() => GroupOf<ChineseNian>();

    public override void ShootProjectile() => LaunchAtTarget(ProjectileType.FireBomb);

    public override void SetAppearance() => body.Material = Looks.GetDragonMat(Level, Team);
}

/// <summary>The black tortoise, which takes the frost dragon's place in the Chinese edition.</summary>
public sealed class ChineseXuanWu(string modelName) : Ranger(modelName)
{
    public override int GetId() => GroupOf<ChineseXuanWu>();

    public override void ShootProjectile() => LaunchAtTarget(ProjectileType.IceBomb);

    public override void SetAppearance() => body.Material = Looks.GetDragonMat(Level, Team);
}

/*
 * Defines the melee kinds that differ from MeleeSoldier in their group id, their death and, for
 * the dog, their looks; how they fight stays in the base class.
 */
namespace Muster.Units;

/// <summary>A foot soldier.</summary>
public sealed class Walkman(string modelName) : MeleeSoldier(modelName)
{
    /// <summary>
    /// Without this override the kind would fall under the group id of MeleeSoldier.
    /// </summary>
    public override int GetId() => GroupOf<Walkman>();

    public override void PlayDieEffect() => FallThenSelfDestroy();
}

/// <summary>A heavy, slow soldier.</summary>
public sealed class Shieldman(string modelName) : MeleeSoldier(modelName)
{
    public override int GetId() => GroupOf<Shieldman>();

    public override void PlayDieEffect() => FallThenSelfDestroy();
}

/// <summary>A quick runner that wears neither hat nor crown.</summary>
public sealed class Dog(string modelName) : MeleeSoldier(modelName)
{
    public override int GetId() => GroupOf<Dog>();

    /// <summary>
    /// Does not call the base method, so the material is all it sets.
    /// </summary>
    public override void SetAppearance() => body.Material = Looks.GetMaterial(Level, Team);

    public override void Die()
    {
        base.Die();
        Log.Info("Dog die");
    }

    public override void PlayDieEffect() => FallThenSelfDestroy();
}

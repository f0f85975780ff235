namespace Muster.Units;

/// <summary>A unit that fights hand to hand, driven by a state machine from its set-up to its death.</summary>
public class MeleeSoldier(string modelName) : Soldier(modelName)
{
    /// <summary>How near a target must be to be struck.</summary>
    public const float Reach = 0.5f;

    public AIBehaviour? AiBehaviour { get; private set; }

    public override int GetId() => GroupOf<MeleeSoldier>();

    public override void SetInfo(
        int level, int referenceLevel, SoldierUnitData data, TeamType teamType, SoldierType soldierType, bool isShowHpBar)
    {
        base.SetInfo(level, referenceLevel, data, teamType, soldierType, isShowHpBar);
        AiBehaviour = teamType == TeamType.Enemy ? new EnemyMeleeAIBehaviour(this) : new AllyMeleeAiBehaviour(this);
        AiBehaviour.StartCalculating();
    }

    public override void OnTickableUpdated(float dt)
    {
        base.OnTickableUpdated(dt);
        if (IsAlive)
            AiBehaviour?.Update();
    }

    /// <summary>The damage is dealt at once; the animation only shows it.</summary>
    public override void Attack()
    {
        base.Attack();
        TargetEnemy?.TakeDamage(LuckyDamage, this);
    }

    public override void TakeDamage(BigInteger damage, Soldier causeDamageEnemy)
    {
        if (!IsAlive)
            return;

        // An enemy marches on under arrows, but turns on whoever strikes it.
        if (Team == TeamType.Enemy && TargetEnemy == null && causeDamageEnemy.Info.attackType == AttackType.Melee)
        {
            TargetEnemy = causeDamageEnemy;
            AiBehaviour?.ChangeState(AiState.Attack);
        }

        base.TakeDamage(damage, causeDamageEnemy);
    }

    public override void Die()
    {
        base.Die();
        AiBehaviour?.Dispose();
        AiBehaviour = null;
    }
}

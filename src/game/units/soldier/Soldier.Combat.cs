/*
 * Takes a soldier from a hit to its return to the pool. TakeDamage lowers the health and calls Die
 * at zero; Die shuts the soldier down, pays its gold, tells the battle and then plays the death
 * effect. That effect ends in SelfDestroy, either at once or after the body has lain for 2 s.
 */
namespace Muster.Units;

public partial class Soldier
{
    const float HitOffset = 0.1f;
    const float HitHeight = 0.3f;

    ParticleSystem? knockout;
    Delay? removeBody;

    static ObjectPooler Pooler => Game.Pooler;

    public virtual void Attack() => Animator.SetTrigger(AnimatorParamerter.Attack);

    public virtual void TakeDamage(BigInteger damage, Soldier causeDamageEnemy)
    {
        // Several hits can land in one frame; this keeps later ones from killing, and paying for,
        // the same soldier twice.
        if (!IsAlive || !IsInBattle)
            return;

        CauseDamageEnemy = causeDamageEnemy;
        PlayTakeDamageEffect(causeDamageEnemy);
        // Health stops at zero: 50 damage to a soldier with 30 left gives 0, not -20.
        Info.unitHp = BigInteger.Max(Info.unitHp - damage, 0);
        NoteHealth();
        if (hpBar.Active)
            hpBar.SetValue(Info.unitHp, baseHp);
        if (!IsAlive)
            Die();
    }

    public virtual void PlayTakeDamageEffect(Soldier causeDamageEnemy)
    {
        // The beam has sparks of its own.
        if (causeDamageEnemy.SoldierType == SoldierType.Phoenix)
            return;

        var towardsCauser = (causeDamageEnemy.Position - TargetPoint.Position).Normalized();
        // Shifts the effect 0.1 towards the attacker, then fixes its height at 0.3 whatever the
        // direction.
        var place = (Position + HitOffset * towardsCauser) with { Y = HitHeight };
        Pooler.InstantiateEffect(EffectType.SoldierHit, place).Up = towardsCauser;
    }

    public virtual void Die()
    {
        Reset();
        Finder.Halt();
        // Homing balls read this as the sign to stop following.
        Collider.Enabled = false;
        hpBar.Active = false;
        ice?.Active = false;

        var battle = GameController.Instance;
        battle.CollectedGold = Saturating.Add(battle.CollectedGold, Info.gold);
        HomePanel.SetGoldInBattle(battle.CollectedGold);
        battle.RaiseSoldierDeadEvent(this);
        // Has to precede CheckFinishWave, so that the check no longer finds this soldier in the
        // list.
        battle.waveEnemyList.Remove(this);
        battle.CheckFinishWave();
        PlayDieEffect();
    }

    public virtual void PlayDieEffect() => SelfDestroy();

    /// <summary>
    /// Drops references to the dead soldier, whose object returns to a pool and may be used again.
    /// </summary>
    public virtual void OnSoldierDead(SoldierDeadEvent e)
    {
        if (TargetEnemy == e.deadSoldier)
            TargetEnemy = null;
        if (CauseDamageEnemy == e.deadSoldier)
            CauseDamageEnemy = null;
    }

    /// <summary>Goes back to the pool it came from.</summary>
    public void SelfDestroy()
    {
        // Uses the soldier's type and team to choose the pool, as the Chinese prefabs have their
        // own.
        if (Pooler.UsesChinesePrefab(SoldierType, Team))
            Pooler.DestroyChineseSoldier(SoldierType, this);
        else
            Pooler.DestroySoldier(baseData.unitPrefab, this);
    }

    /// <summary>The death of the kinds that fall and lie for a while.</summary>
    protected void FallThenSelfDestroy()
    {
        // Its squad may go back to the pool meanwhile, which would end the wait and leave the body in the squad.
        SetParent(World.Scenes.Persistent, keepWorldPosition: true);
        Animator.Enabled = true;
        Animator.SetTrigger(AnimatorParamerter.Die);
        (removeBody ??= new Delay(this, SelfDestroy)).Start(WaitUtils.Wait2Secs);
        // Created at the first death and kept for later ones, so it must be switched on each time.
        knockout ??= Add(UnitParticles.Knockout());
        knockout.Active = true;
    }
}

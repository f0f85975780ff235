namespace Muster.Units;

public partial class Soldier
{
    static readonly Color Chill = Color.Hex(0x5AA8FF);
    static readonly Color Frost = Color.Hex(0x7FD8FF);

    readonly List<SpecialEffect> specialEffectList = [];
    Model? ice;

    // Whether the list holds any, kept with the unit: most units are under none, and looking into the list to find it empty
    // would be a trip to memory for each of them every frame.
    bool isUnderEffects;

    /// <summary>Starts a slow or a freeze with the next step. One that already runs is neither renewed nor stacked.</summary>
    public void TakeSpecialEffect(SpecialAbilityType specialAbility)
    {
        foreach (var running in specialEffectList)
        {
            if (running.EffectType == specialAbility)
                return;
        }

        if (specialAbility == SpecialAbilityType.Slow)
            specialEffectList.Add(new SlowEffect(Config.mageSlowTime, this));
        else if (specialAbility == SpecialAbilityType.Freeze)
            specialEffectList.Add(new FreezeEffect(Config.freezeTime, this));
        isUnderEffects = specialEffectList.Count > 0;
    }

    public virtual void SlowEffect()
    {
        Log.Info($"{Name} Slow down");
        UpdateTalentIndex();
        float percentLeft = 100 - Config.speedSlowPercent;
        SetSpeeds(Info.moveSpeed * percentLeft / 100, Info.attackSpeed * percentLeft / 100);
        Cover(Looks.whiteMat.Tinted(Chill, 0.45f));
    }

    public virtual void CancelSlowEffect()
    {
        Log.Info($"{Name} cancel slow");
        SetSpeeds(baseData.moveSpeed, baseData.attackSpeed);

        // The refresh also restores health, which must not bring a fallen ally back.
        if (IsAlive)
            UpdateTalentIndex();
        Finder.MaxSpeed = Info.moveSpeed;
        SetAppearance();
    }

    public virtual void FreezeEffect()
    {
        Finder.CanMove = false;
        Animator.Enabled = !IsAlive;
        Cover(Looks.whiteMat.Tinted(Frost, 0.6f));
        ice ??= Add(new Model("effects/ice") { CastsShadow = false });
        ice.Active = IsAlive;
    }

    public virtual void CancelFreezeEffect()
    {
        Finder.CanMove = IsAlive;
        Animator.Enabled = true;
        ice?.Active = false;
        SetAppearance();
    }

    void SetSpeeds(float moveSpeed, float attackSpeed)
    {
        Finder.MaxSpeed = Info.moveSpeed = moveSpeed;
        Info.attackSpeed = attackSpeed;
        RefreshAnimationParam();
    }

    void UpdateSpecialEffects(float dt)
    {
        if (!isUnderEffects)
            return;

        for (int i = 0; i < specialEffectList.Count; i++)
            specialEffectList[i].UpdatePerFrame(dt);
        specialEffectList.RemoveAll(static effect => effect.State == EffectState.Finished);
        isUnderEffects = specialEffectList.Count > 0;
    }
}

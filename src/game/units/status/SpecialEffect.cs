/*
 * Runs timed effects on a soldier as a small state machine, which the soldier steps once per
 * frame. UpdatePerFrame calls StartAction on the first step and FinishAction once the time is up.
 * The subclasses turn those two hooks into calls back to the soldier, which does the actual
 * slowing or freezing. The soldier drops an effect from its list when State reads Finished.
 */
namespace Muster.Units;

public enum EffectState : byte
{
    None,
    Start,
    Doing,
    IntervalCauseEffect,
    Finished,
}

/// <summary>Something that happens to one unit for a time and is then undone.</summary>
public class SpecialEffect(SpecialAbilityType effectType, float liveTime, Soldier soldier)
{
    public SpecialAbilityType EffectType { get; } = effectType;
    public EffectState State { get; protected set; } = EffectState.Start;

    protected Soldier Soldier { get; } = soldier;

    public void UpdatePerFrame(float dt)
    {
        // Time runs from the first step on: 0.5 seconds in steps of 0.2 start with 0.3 left, carry
        // on at 0.1 and finish on the third step.
        liveTime -= dt;
        switch (State)
        {
            case EffectState.Start:
                StartAction();
                State = EffectState.Doing;
                break;
            // Expiry is looked at only from Doing, so an effect whose time is used up in its first
            // step still starts, and is undone on the next.
            case EffectState.Doing when liveTime <= 0:
                FinishAction();
                State = EffectState.Finished;
                break;
            case EffectState.Doing:
                CheckIntervalCauseEffect();
                break;
            case EffectState.IntervalCauseEffect:
                State = EffectState.Doing;
                break;
        }
    }

    protected virtual void CheckIntervalCauseEffect() { }

    protected virtual void StartAction() { }

    protected virtual void CauseEffectInterval() { }

    protected virtual void FinishAction() { }
}

/// <summary>Lowers a unit's walking and attack speed.</summary>
public sealed class SlowEffect(float liveTime, Soldier soldier) : SpecialEffect(SpecialAbilityType.Slow, liveTime, soldier)
{
    protected override void StartAction() => Soldier.SlowEffect();

    protected override void FinishAction() => Soldier.CancelSlowEffect();
}

/// <summary>Holds a unit where it stands.</summary>
public sealed class FreezeEffect(float liveTime, Soldier soldier) : SpecialEffect(SpecialAbilityType.Freeze, liveTime, soldier)
{
    protected override void StartAction() => Soldier.FreezeEffect();

    protected override void FinishAction() => Soldier.CancelFreezeEffect();
}

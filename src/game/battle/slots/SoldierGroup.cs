namespace Muster.Battle;

/// <summary>
/// A squad: up to four soldiers of one kind and level. The player's stands on a slot; the enemy's exists only for the
/// moment in which its soldiers line up at a gate.
/// </summary>
public sealed class SoldierGroup : Node
{
    /// <summary>Where each soldier stands, by the size of the squad.</summary>
    static readonly Vector3[][] Formations =
    [
        [],
        [Vector3.Zero],
        [new(0, 0, -0.2f), new(0, 0, 0.2f)],
        [new(0.2f, 0, 0), new(-0.2f, 0, 0.2f), new(-0.2f, 0, -0.2f)],
        [new(0.2f, 0, -0.2f), new(0.2f, 0, 0.2f), new(-0.2f, 0, -0.2f), new(-0.2f, 0, 0.2f)],
    ];

    SoldierLevelData? soldierLevelData;
    SoldierType soldierType;
    TeamType teamType;
    int level;
    int referenceLevel;
    Routine? pendingAnim;

    /// <summary>The soldiers that are alive.</summary>
    public List<Soldier> SoldierList { get; } = [];

    static ObjectPooler Pooler => Game.Pooler;

    /// <summary>Fills the squad with fresh soldiers, in place of those it had.</summary>
    public void SetInfo(SoldierType soldierType, int level, int referenceLevel, SoldierLevelData levelData, TeamType teamType)
    {
        DismissSoldiers();
        (this.soldierType, this.level, this.referenceLevel, this.teamType) = (soldierType, level, referenceLevel, teamType);
        soldierLevelData = levelData;

        for (int i = 0; i < levelData.unitCount; i++)
        {
            var soldier = Pooler.UsesChinesePrefab(soldierType, teamType)
                ? Pooler.InstantiateChineseSoldier(soldierType, Position)
                : Pooler.InstantiateSoldier(levelData.unitData.unitPrefab, Position);
            soldier.SetParent(this, keepWorldPosition: true);
            soldier.LocalScale = Vector3.One;
            soldier.SetInfo(level, referenceLevel, levelData.unitData, teamType, soldierType, isShowHpBar: false);
            SoldierList.Add(soldier);
        }

        ArrangeSoldierPosition();
        SetAnim(AnimatorParamerter.Dance);
    }

    public void ArrangeSoldierPosition()
    {
        if (SoldierList.Count >= Formations.Length)
        {
            Log.Info($"No support group count = {SoldierList.Count}");
            return;
        }

        for (int i = 0; i < SoldierList.Count; i++)
            SoldierList[i].Position = Position + Formations[SoldierList.Count][i];
    }

    /// <summary>Fires a trigger on every soldier. It overrules one still waiting, so nobody dances into a new fight.</summary>
    public void SetAnim(int animNameHash)
    {
        pendingAnim?.Stop();
        foreach (var soldier in SoldierList)
        {
            soldier.Animator.ResetTrigger(AnimatorParamerter.Dance);
            soldier.Animator.ResetTrigger(AnimatorParamerter.Idle);
            soldier.Animator.SetTrigger(animNameHash);

            // Out of a fight the squad shows the player its faces.
            if (teamType == TeamType.Player && animNameHash != AnimatorParamerter.Idle)
                soldier.Forward = -Vector3.UnitZ;
        }
    }

    /// <summary>Fires the trigger a second from now, when the last blows have landed.</summary>
    public void WaitToSetAnim(int animNameHash)
    {
        pendingAnim?.Stop();
        pendingAnim = StartRoutine(CoSetAnim(animNameHash));
    }

    /// <summary>Readies the squad for the next wave. Only those who fight hand to hand can have fallen or wandered off.</summary>
    public void Revive()
    {
        if (soldierLevelData?.unitData.attackType == AttackType.Melee)
        {
            SetInfo(soldierType, level, referenceLevel, soldierLevelData, teamType);
            return;
        }

        SoldierList.ForEach(soldier => soldier.Reset());
        SetAnim(AnimatorParamerter.Dance);
    }

    /// <summary>Lets an enemy squad's soldiers march on by themselves.</summary>
    public void CoMoveUnit()
    {
        foreach (var soldier in SoldierList)
        {
            soldier.SetParent(World.Scenes.Persistent, keepWorldPosition: true);
            soldier.MoveTo(MapController.Instance.EndPos);
        }

        SoldierList.Clear();
        SelfDestroy();
    }

    /// <summary>Returns the squad and its soldiers to their pools.</summary>
    public void SelfDestroy()
    {
        DismissSoldiers();
        soldierLevelData = null;
        Pooler.DestroySoldierGroup(this);
    }

    public void SetHidden(bool isHidden) => SoldierList.ForEach(soldier => soldier.SetHiddenMat(isHidden));

    public void UpdateTalentIndex() => SoldierList.ForEach(soldier => soldier.UpdateTalentIndex());

    public void ShowRangePointer() => SoldierList.ForEach(soldier => soldier.ShowRangePointer());

    public void HideRangePointer() => SoldierList.ForEach(soldier => soldier.HideRangePointer());

    protected override void OnEnable() => EventManager.Instance.AddListener<SoldierDeadEvent>(OnSoldierDead);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<SoldierDeadEvent>(OnSoldierDead);

    IEnumerator<Wait> CoSetAnim(int animNameHash)
    {
        yield return WaitUtils.Wait1Sec;
        SetAnim(animNameHash);
    }

    void OnSoldierDead(SoldierDeadEvent e)
    {
        if (e.deadSoldier is { } fallen)
            SoldierList.Remove(fallen);
    }

    void DismissSoldiers()
    {
        SoldierList.ForEach(soldier => soldier.SelfDestroy());
        SoldierList.Clear();
    }
}

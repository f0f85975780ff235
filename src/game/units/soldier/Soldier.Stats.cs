namespace Muster.Units;

public partial class Soldier
{
    const string AttackClip = "Atk";

    float attackAnimLength;

    /// <summary>Seconds between two strikes or shots.</summary>
    public float AttackIntervalTime { get; private set; }

    /// <summary>The damage of one strike or shot, with the bonus that the lucky bar gave the player's army.</summary>
    protected BigInteger LuckyDamage => Team == TeamType.Enemy
        ? Info.damage
        : Info.damage + (int)GameController.Instance.LuckyAttackPercent * Info.damage / 100;

    /// <summary>Works an ally's stats out afresh from its level row, its talents and its card's level, at full health.</summary>
    public void UpdateTalentIndex()
    {
        if (Team == TeamType.Enemy)
            return;

        float speedBoost = Profile.TalentProfile.GetTalentBoostPercent(SoldierType, TalentIndex.Speed);
        float damageBoost = Profile.TalentProfile.GetTalentBoostPercent(SoldierType, TalentIndex.DamageAttack);
        Info.attackSpeed = Raised(baseData.attackSpeed, speedBoost);
        Info.moveSpeed = Raised(baseData.moveSpeed, speedBoost);
        Info.damage = long.CreateSaturating(Raised(baseData.damage, damageBoost));
        Info.unitHp = new BigInteger(baseData.unitHp);

        if (IsNewArmyMode && Profile.SoliderProfileDict.TryGetValue(SoldierType, out var kind))
            AddCardStrength(kind.SoliderCardInfos[(int)kind.SoliderUnitType].Level);
        NoteHealth();
        RefreshAnimationParam();
    }

    /// <summary>Times the attack clip so that it plays once for each strike.</summary>
    public void RefreshAnimationParam()
    {
        AttackIntervalTime = 1 / Info.attackSpeed;
        attackAnimLength = Animator.Controller.FindClip(AttackClip)?.Length ?? AttackIntervalTime;
        Animator.SetFloat(AnimatorParamerter.AttackSpeed, attackAnimLength / AttackIntervalTime);
    }

    void AddCardStrength(int cardLevel)
    {
        int percentPerLevel = Config.AddedStrengthPerCrownLevel;
        Info.damage += new BigInteger(baseData.damage * (cardLevel - 1) * percentPerLevel / 100);
        Info.unitHp += Info.unitHp * percentPerLevel * (cardLevel - 1) / 100;
    }

    static float Raised(float value, float percent) => value + value * percent / 100;
}

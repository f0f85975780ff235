namespace Muster.App;

/// <summary>The soldier kinds. The numbers are written to the save file.</summary>
public enum SoldierType : byte
{
    None = 0,
    Walkman = 1,
    Lancer = 2,
    Archer = 3,
    Mage = 4,
    Dog = 5,
    Bomber = 6,
    Shieldman = 7,
    Giant = 8,
    Dragon = 9,
    FrostDragon = 10,
    Angel = 11,
    Phoenix = 12,
}

/// <summary>The four variants of a kind.</summary>
public enum SoliderUnitType : byte { Unit1, Unit2, Unit3, Unit4 }

/// <summary>The side that a unit fights on.</summary>
public enum TeamType : byte { Player, Enemy }

/// <summary>What a unit's hits may do besides damage.</summary>
public enum SpecialAbilityType : byte { None, Freeze, Slow }

/// <summary>Whether a unit fights hand to hand or from its slot.</summary>
public enum AttackType : byte { None, Melee, Ranger }

/// <summary>Whether a hit hurts one target or all in an area.</summary>
public enum DamageType : byte { None, Single, Aoe }

namespace Tallowmere.Game;

// The formulas' last results, which are heavy to work out and read often. They are recomputed, never saved.

public static partial class DEF_Balancing
{
    /// <summary>The last <see cref="Damage"/> read.</summary>
    public static BigInteger gDamage;

    /// <summary>The last <see cref="CriticalDamage"/> read.</summary>
    public static BigInteger gCritical;
}

public static partial class DEF_Balancing_Jewel
{
    /// <summary>The chance of each kind, in percent, at the last roll. The rarest material never drops.</summary>
    public static readonly float[] tPercentList = new float[8];

    /// <summary>The materials in one drop as of the last recompute.</summary>
    public static BigInteger gJewelFromMonster;
}

public static partial class DEF_Balancing_Monster
{
    /// <summary>The last <see cref="getDungeon1_MaxHP"/> read.</summary>
    public static BigInteger gDungeon1HP;

    /// <summary>The last <see cref="getDungeon2_MaxHP"/> read.</summary>
    public static BigInteger gDungeon2HP;

    /// <summary>The stage that <see cref="gMonsterHPOffset"/> belongs to; -1 has the next read work it out afresh.</summary>
    public static int m_Stage = -1;

    /// <summary>A monster's HP at <see cref="m_Stage"/> before any reduction.</summary>
    public static BigInteger gMonsterHPOffset;

    /// <summary>The last <see cref="getMonsterHP"/> read.</summary>
    public static BigInteger gMonsterHP;

    /// <summary>The gold of one field kill as of the last recompute.</summary>
    public static BigInteger m_MonsterGold;
}

public static partial class DEF_Balancing_Weapon
{
    /// <summary>The hero's attack as of the last recompute.</summary>
    public static BigInteger gWeaponSword;

    /// <summary>The hero's critical as of the last recompute.</summary>
    public static BigInteger gCritical;

    /// <summary>The percent that the plus adds to the hero's critical.</summary>
    public static BigInteger gSwordCriticalValue;

    /// <summary>The percent that the plus adds to the pets' critical.</summary>
    public static BigInteger gSwordCriticalPetValue;

    /// <summary>The shield's defence as of the last recompute.</summary>
    public static BigInteger gWeaponDefense;
}

public static partial class DEF_Balancing_Village
{
    /// <summary>Each building's income per cycle as of its last recompute.</summary>
    public static readonly BigInteger[] gVillageTotalGold = new BigInteger[DEF.VILLAGE_MAX];

    /// <summary>What one more level adds to each building's income.</summary>
    public static readonly BigInteger[] gVillageUpGold = new BigInteger[DEF.VILLAGE_MAX];

    /// <summary>The last result of <see cref="getVillage_Total_Second"/>.</summary>
    public static BigInteger gVillageTotalSecond;
}

public static partial class DEF_Balancing_Pet
{
    /// <summary>The critical percent of all owned warrior costumes together.</summary>
    public static BigInteger gPetCostumeCritical;

    /// <summary>The attack percent of the worn warrior costume.</summary>
    public static BigInteger gPetCostumeAttack;
}

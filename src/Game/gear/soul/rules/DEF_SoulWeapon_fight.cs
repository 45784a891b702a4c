using Relic = Tallowmere.Game.DEF_SOUL_RELICE.SORT;

namespace Tallowmere.Game;

/// <summary>The fight costume (the "ultra set"): the pieces owned of its twelve parts, and what they add to the soul hero.</summary>
public static partial class DEF_SoulWeapon_fight
{
    public const int WEAPON_COUNT = 12;

    private const int StoredGrades = 10;

    /// <summary>Nine parts drawn on the hero, then three accessories that each raise three of them.</summary>
    public enum SORT { SWORD, SHIELD, HELMET, ARMOR, PANTS, GLOVE, SHOULDER, SHOES, WING, RING, NECKLACE, SHIRTS }

    private static readonly int[] GradeMultipliers = [1, 2, 8, 48, 384, 3840];
    private static readonly int[] AccessoryPercents = [150, 200, 300, 500, 1000, 3000];

    private static readonly (int Weight, int Addend, Relic Relic, SORT Accessory)[] DrawnParts =
    [
        (40, 20, Relic.SOUL_FIGHT_SWORD, SORT.RING),
        (20, 20, Relic.SOUL_FIGHT_SHIELD, SORT.NECKLACE),
        (20, 20, Relic.SOUL_FIGHT_HELMET, SORT.SHIRTS),
        (20, 20, Relic.SOUL_FIGHT_ARMOR_UP, SORT.SHIRTS),
        (20, 20, Relic.SOUL_FIGHT_ARMOR_DOWN, SORT.SHIRTS),
        (30, 10, Relic.SOUL_FIGHT_GLOVE, SORT.RING),
        (10, 10, Relic.SOUL_FIGHT_SHOULDER, SORT.NECKLACE),
        (10, 10, Relic.SOUL_FIGHT_SHOES, SORT.NECKLACE),
        (40, 20, Relic.SOUL_FIGHT_WING, SORT.RING),
    ];

    public static int GetCostumeListCount(SORT part, int grade) => grade < StoredGrades ? Pieces(part, grade) : 0;

    /// <summary>Adds pieces, or spends them when <paramref name="n"/> is negative.</summary>
    public static void UseCostumeList(SORT part, int grade, int n) => Pieces(part, grade) = Saturating.Add(Pieces(part, grade), n);

    /// <summary>The worn grade, which is the best one owned; -1 without a piece.</summary>
    public static int FocusCostume(SORT part)
    {
        int grade = StoredGrades - 1;
        while (grade >= 0 && Pieces(part, grade) < 1) grade--;
        return grade;
    }

    /// <summary>How many of the parts are owned.</summary>
    public static int getCountOfEquip() => Enum.GetValues<SORT>().Count(part => FocusCostume(part) >= 0);

    /// <summary>The percent that a part gives at a grade, with its relic and its accessory.</summary>
    public static long Ability(SORT part, int grade)
    {
        if (part is < SORT.SWORD or > SORT.SHIRTS) return 0;
        if (part >= SORT.RING) return WithRelic(AccessoryPercents.AtOr(grade, 1), Relic.SOUL_FIGHT_RING);

        var (weight, addend, relic, accessory) = DrawnParts[(int)part];
        long percent = WithRelic(GradeMultipliers.AtOr(grade, 1) * weight, relic) + addend;
        return percent + percent * WornAbility(accessory) / 100;
    }

    public static BigInteger Ability_SWORD_ATT(BigInteger value) => Raised(value, SORT.SWORD, SORT.GLOVE);

    public static BigInteger Ability_WING_CRT(BigInteger value) => Raised(value, SORT.WING, SORT.GLOVE);

    public static BigInteger Ability_ARMOR_HP(BigInteger value) => Raised(value, SORT.ARMOR, SORT.SHOULDER);

    public static BigInteger Ability_ARMOR_DEF(BigInteger value) => Raised(value, SORT.PANTS, SORT.SHOULDER);

    public static BigInteger Ability_HELMET_HP(BigInteger value) => Raised(value, SORT.HELMET, SORT.SHOES);

    public static BigInteger Ability_SHIELD_DEF(BigInteger value) => Raised(value, SORT.SHIELD, SORT.SHOES);

    private static BigInteger Raised(BigInteger value, SORT first, SORT second)
    {
        value = value * (100 + WornAbility(first)) / 100;
        return value * (100 + WornAbility(second)) / 100;
    }

    private static long WornAbility(SORT part) => FocusCostume(part) is >= 0 and var grade ? Ability(part, grade) : 0;

    private static long WithRelic(long percent, Relic relic) => percent * (100 + DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(relic)) / 100;

    // The necklace and the shirt are kept in a list of their own, further on in the saved record.
    private static ref int Pieces(SORT part, int grade) => ref part < SORT.NECKLACE
        ? ref DEF.gFightCostumeList[(int)part * StoredGrades + grade]
        : ref DEF.gFightCostumeList_new[(part - SORT.NECKLACE) * StoredGrades + grade];
}

namespace Tallowmere.Game;

// Warrior costumes (index = grade * 5 + star) raise the pets' damage; gold costumes multiply the incomes.
public static partial class DEF_Balancing_Pet
{
    private const int CostumeStars = 5;
    private const int DoubleSGrade = 5;
    private const int TripleSGrade = 6;
    private const string InfoRule = "-------------------------------------";

    private const int OwnedHeadingTag = 100_000, OwnedEffectTag = 100_001, WornHeadingTag = 100_002, WornEffectTag = 100_003;
    private const int ConditionTag = 100_004, NeedsWarriorTag = 100_005, NeedsSuperTag = 100_006, NeedsAwakenedTag = 100_007;

    private static readonly string[] CostumeGradeTags =
        ["[FFFFFF]D[-]", "[FFA300]C[-]", "[98FF00]B[-]", "[00F3FF]A[-]", "[1D00FF]S[-]", "[FF00FE]SS[-]", "[FF0022]SSS[-]"];

    private static readonly (int PerLevel, int PerStar, int Base)[] CostumeCriticals =
        [(1, 2, 1), (2, 4, 8), (3, 6, 27), (4, 8, 56), (5, 10, 95), (20, 50, 180), (200, 500, 800)];

    private static readonly (int PerLevel, int PerStar, int Base)[] CostumeAttacks =
        [(5, 10, 5), (10, 20, 50), (15, 30, 185), (25, 50, 375), (50, 100, 650), (200, 500, 1800)];

    /// <summary>By star: the top grade's attack per level is a 5 with this many zeros.</summary>
    private static readonly int[] TripleSAttackZeros = [5, 9, 15, 23, 33];

    /// <summary>Out of 100,000: a roll below an entry draws that grade, or that star of grade SS.</summary>
    private static readonly int[] DrawGradeBounds = [38_500, 69_080, 88_500, 95_200, 98_450, 100_000];

    private static readonly int[] DrawDoubleSStarBounds = [50_000, 85_000, 95_000, 99_500, 100_000];

    public static BigInteger COSTUME_WARRIOR_ABILITY_CRITICAL(int grade, int star, int level) =>
        CostumeAbility(CostumeCriticals, grade, star, level);

    public static BigInteger COSTUME_WARRIOR_ABILITY_ATTACK(int grade, int star, int level)
    {
        if (grade != TripleSGrade) return CostumeAbility(CostumeAttacks, grade, star, level);
        return star is >= 0 and < CostumeStars ? 5 * Steps.Power(10, TripleSAttackZeros[star]) * (level + 1) : 0;
    }

    /// <summary>Runs after loading and when the costume screen closes; the recompute step leaves these two numbers alone.</summary>
    public static void RefreshPetCostumeAbilityValue()
    {
        int[] levels = DEF.PET_WARRIOR_COSTUME_LEVEL;
        gPetCostumeCritical = 0;
        for (int index = 0; index < levels.Length; index++)
        {
            if (levels[index] > 0)
                gPetCostumeCritical += COSTUME_WARRIOR_ABILITY_CRITICAL(index / CostumeStars, index % CostumeStars, levels[index]);
        }

        int worn = DEF.PET_WARRIOR_COSTUME_FOCUS;
        gPetCostumeAttack = worn >= 0 ? COSTUME_WARRIOR_ABILITY_ATTACK(worn / CostumeStars, worn % CostumeStars, levels[worn]) : 0;

        DEF.DEBUG("gPetCostumeCritical : " + Shorten(gPetCostumeCritical));
        DEF.DEBUG("gPetCostumeAttack : " + Shorten(gPetCostumeAttack));
    }

    public static string STRING_COSTUME_GRADE(int grade) => CostumeGradeTags.ElementAtOrDefault(grade) ?? "";

    /// <summary>A warrior costume's description. With <paramref name="levelUp"/> other than 0 its numbers are red.</summary>
    public static string STRING_COSTUME_TEXT(int grade, int star, int level, int levelUp)
    {
        string plus = level > 1 ? $" +{level - 1}" : "";
        int condition = grade switch
        {
            <= 2 => NeedsWarriorTag,
            < DoubleSGrade => NeedsSuperTag,
            _ => NeedsAwakenedTag,
        };
        return string.Join('\n',
            $"[ffdd00][{GLOBAL.PET_WARRIOR_COSTUME_NAME[grade]}]{plus}[-]",
            InfoRule,
            "[52FF00]" + GLOBAL.GetStringGlobal(OwnedHeadingTag),
            Effect(OwnedEffectTag, COSTUME_WARRIOR_ABILITY_CRITICAL(grade, star, level)) + "[-]",
            InfoRule,
            GLOBAL.GetStringGlobal(WornHeadingTag),
            Effect(WornEffectTag, COSTUME_WARRIOR_ABILITY_ATTACK(grade, star, level)),
            GLOBAL.GetStringGlobal(ConditionTag).Replace("[C]", GLOBAL.GetStringGlobal(condition)));

        string Effect(int tag, BigInteger percent) =>
            GLOBAL.GetStringGlobal(tag).Replace("[P]", levelUp != 0 ? $"[FF0000]{Shorten(percent)}[-]" : Shorten(percent));
    }

    /// <summary>Draws a warrior costume. The top grade is never drawn: it comes only from combining.</summary>
    public static int GET_COSTUME_GATCHA_INDEX()
    {
        int roll = Rng.Range(0, 100_000);
        int grade = Band(DrawGradeBounds, roll);
        int star = grade == DoubleSGrade ? Band(DrawDoubleSStarBounds, Rng.Range(0, 100_000)) : roll % CostumeStars;
        return grade * CostumeStars + star;

        static int Band(int[] bounds, int roll) => Array.FindIndex(bounds, bound => roll < bound);
    }

    /// <summary>Whether a five-star warrior pet is on the field; with a flag set, one that is super-changed or awakened.</summary>
    public static bool IsEquip5StarWarriorPet(int super, int awaken)
    {
        bool found = false;
        foreach (var pet in FieldPets.Where(pet => pet.mIndex is >= 35 and <= 39))
        {
            bool passes = super != 0 ? pet.IsChange : awaken == 0 || pet.IsAwaken;
            DEF.DEBUG($"Warrior pet {pet.mIndex} may wear the costume : {passes}");
            found |= passes;
        }
        return found;
    }

    /// <summary>The percent that a gold costume adds. It doubles with each level, but not from 10 to 11.</summary>
    public static int PET_COSTUME_EFFECT(int level) => level is >= 1 and <= 11 ? 100 << Math.Min(level, 10) : 0;

    /// <summary>The whole multiplier of all gold costumes; 1 without any.</summary>
    public static BigInteger GET_GOLD_PET_COSTUME_ABILITY() =>
        DEF.GOLD_PET_COSTUME.Aggregate(BigInteger.One, (product, level) => product * (1 + PET_COSTUME_EFFECT(level) / 100));

    private static int CostumeAbility((int PerLevel, int PerStar, int Base)[] table, int grade, int star, int level)
    {
        var row = table.ElementAtOrDefault(grade);
        return row.PerLevel * level + row.PerStar * star + row.Base;
    }

    private static string Shorten(BigInteger number) => DEF_String.ShowShort(number.ToString());
}

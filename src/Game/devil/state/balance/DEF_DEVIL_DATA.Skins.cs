/*
 * Splits one running counter into the levels of a companion's skins and turns those levels into
 * ability points. SkinLevel gives the level of one skin and SkinBeingFilled the skin that the
 * counter has reached; both rest on SkinCapacity, so they agree on where one skin ends. The TOTAL
 * methods add up a companion's skins for FromSkins.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

// Skins. Each companion has one counter of skin levels, which fills its skins in order; each skin is worth twice the one before.
public static partial class DEF_DEVIL_DATA
{
    public const int COSTUME_SKIN_COUNT = 5;
    public const int PET_SKIN_COUNT = 5;
    public const int GAURDIAN_SKIN_COUNT = 5;

    private const int SkinGain = 500;
    private const int SkinHpGain = 10000;
    /// <summary>
    /// Stops the search in SkinBeingFilled, which gets here at 185 levels: 35 for the first five
    /// skins and 15 * 10 for the next fifteen.
    /// </summary>
    private const int LastSkinIndex = 20;

    public static int DATA_COSTUME_SKIN_MAX_LEVEL(int nIndex) => SkinCapacity(nIndex);

    public static int DATA_PET_SKIN_MAX_LEVEL(int nIndex) => SkinCapacity(nIndex);

    public static int DATA_GUARDIAN_SKIN_MAX_LEVEL(int nIndex) => SkinCapacity(nIndex);

    public static int GET_COSTUME_SKIN_LEVEL(int nCostume, int nIndex) => SkinLevel(COSTUME_SKIN_LEVEL[nCostume], nIndex);

    public static int GET_PET_SKIN_LEVEL(int nIndex) => SkinLevel(PET_SKIN_LEVEL, nIndex);

    public static int GET_GUARDIAN_SKIN_LEVEL(int nIndex) => SkinLevel(GAURDIAN_SKIN_LEVEL, nIndex);

    public static int GET_COSTUME_SKIN_BEST_INDEX(int nCostume) => SkinBeingFilled(COSTUME_SKIN_LEVEL[nCostume]);

    public static int GET_PET_SKIN_BEST_INDEX() => SkinBeingFilled(PET_SKIN_LEVEL);

    public static int GET_GAURDIAN_SKIN_BEST_INDEX() => SkinBeingFilled(GAURDIAN_SKIN_LEVEL);

    /// <summary>
    /// nGrade is the skin's index, which sets the doubling. A part other than sword and wing gets
    /// the defence abilities.
    /// </summary>
    public static long DATA_COSTUME_SKIN_ABILITY(int nCostume, RUNE nRune, int nLevel, int nGrade) =>
        SkinValue((COSTUME)nCostume is COSTUME.SWORD or COSTUME.WING ? AttackLines : DefenceLines, nRune, nLevel, nGrade);

    public static long DATA_PET_SKIN_ABILITY(RUNE nRune, int nLevel, int nGrade) => SkinValue(AttackLines, nRune, nLevel, nGrade);

    /// <summary>
    /// Skins raise PIERCE and CRT_RATE here, unlike the guardian's levels, which raise AVOID and
    /// DEF instead.
    /// </summary>
    public static long DATA_GAURDIAN_SKIN_ABILITY(RUNE nRune, int nLevel, int nGrade) => SkinValue(AttackLines, nRune, nLevel, nGrade);

    public static long DATA_COSTUME_SKIN_TOTAL(RUNE nRUNE) => SumOver(CostumeParts, part =>
        SumOver(COSTUME_SKIN_COUNT, skin => DATA_COSTUME_SKIN_ABILITY(part, nRUNE, GET_COSTUME_SKIN_LEVEL(part, skin), skin)));

    public static long DATA_PET_SKIN_TOTAL(RUNE nRUNE) =>
        SumOver(PET_SKIN_COUNT, skin => DATA_PET_SKIN_ABILITY(nRUNE, GET_PET_SKIN_LEVEL(skin), skin));

    public static long DATA_GAURDIAN_SKIN_TOTAL(RUNE nRUNE) =>
        SumOver(GAURDIAN_SKIN_COUNT, skin => DATA_GAURDIAN_SKIN_ABILITY(nRUNE, GET_GUARDIAN_SKIN_LEVEL(skin), skin));

    /// <summary>
    /// Gives 5, 6, 7, 8 and 9 levels, then 10 from the sixth skin on.
    /// </summary>
    private static int SkinCapacity(int skin) => Math.Min(skin + 5, 10);

    private static int SkinLevel(int counter, int skin)
    {
        // With a counter of 13, skin 0 takes 5 and skin 1 takes 6, which leaves 2 for skin 2 and 0
        // for later ones.
        for (int earlier = 0; earlier < skin; earlier++) counter = Math.Max(counter - SkinCapacity(earlier), 0);
        return Math.Min(counter, SkinCapacity(skin));
    }

    /// <summary>The first skin that is not full. It counts on past the skins that exist.</summary>
    /// <summary>The first skin that so many skin levels have not filled; the last once all before it are.</summary>
    public static int SkinBeingFilled(int counter)
    {
        int skin = 0;
        while (skin < LastSkinIndex && counter >= SkinCapacity(skin)) counter -= SkinCapacity(skin++);
        return skin;
    }

    /// <summary>
    /// Level 3 of skin 2 gives 3 * 500 = 1500, shifted by 2 to 6000; for HP it is 120000.
    /// </summary>
    private static long SkinValue(RUNE[] granted, RUNE ability, int level, int skin) =>
        granted.Contains(ability) ? ((long)level * (ability == RUNE.HP ? SkinHpGain : SkinGain)) << skin : 0;
}

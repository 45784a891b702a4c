using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

// What a ring is worth, in tenths: an effect of 3 is +30 %.
public static partial class DEF_Accesory
{
    private const int TopSuperLevel = 9;
    private const int DoublingSlotLevel = 2;
    private const int RingCostumePiece = 4;

    /// <summary>By wand: the rings that it helps and the percent that it adds to them.</summary>
    private static readonly (RingFilter Rings, int Percent)[] WandBonuses =
    [
        (new(5), 20),
        (new(0), 50),
        (new(5, PS3_SHOP_SELL_GOLD), 200),
        (new(5, PS3_MONSTER_GOLD), 200),
        (new(5, PS3_MONSTER_JEWEL), 200),
        (new(0), 100),
        (new(6, PS3_SHOP_SELL_GOLD), 200),
        (new(6, PS3_MONSTER_GOLD), 200),
        (new(6, PS3_MONSTER_JEWEL), 200),
        (new(0, PS1_PET_ATT_WE), 200),
        (new(0, PS1_PET_CRT_WE), 200),
        (new(0, PS2_HERO_ATT), 200),
        (new(3, PS1_PET_ATT_WE), 300),
        (new(3, PS1_PET_CRT_WE), 300),
        (new(3, PS2_HERO_ATT), 300),
        (new(5, PS2_HERO_ATT), 500),
        (new(6, PS2_HERO_ATT), 1000),
        (new(6, PS2_HERO_ATT, PS2_HERO_CRT), 2900),
        (new(6, PS1_PET_ATT_WE, PS1_PET_CRT_WE), 2900),
    ];

    private static readonly (RingFilter Rings, DEF_COSTUME.SORT Sort)[] CostumeDoublings =
    [
        (new(5, PS3_SHOP_SELL_GOLD), DEF_COSTUME.SORT.SHIRT),
        (new(5, PS3_MONSTER_GOLD), DEF_COSTUME.SORT.PANTS),
        (new(5, PS3_MONSTER_JEWEL), DEF_COSTUME.SORT.SOCK),
    ];

    private static readonly (RingFilter Rings, int PetSkill)[] PetBonuses =
    [
        (new(3, PS3_SHOP_SELL_GOLD), PS5_3SHOP_RING),
        (new(3, PS3_MONSTER_JEWEL), PS5_3JELWE_RING),
        (new(3, PS2_HERO_ATT), PS5_3HEROATT_RING),
        (new(4, PS3_EMBLE), PS5_4EMBLE_RING),
        (new(5), PS5_5ALL_RING),
        (new(6), PS5_6ALL_RING),
    ];

    /// <summary>The rings from a grade up that have one of the skills; any skill when none is named.</summary>
    private sealed record RingFilter(int FromGrade, params int[] Skills)
    {
        public bool Takes(int grade, int skill) => grade >= FromGrade && (Skills.Length == 0 || Skills.Contains(skill));
    }

    /// <summary>The summed effect of the rings of one skill that are worn in the active slot set.</summary>
    public static BigInteger getAccesoryAbillity_BigInteger(int skill)
    {
        BigInteger sum = 0;
        for (int index = 0; index < DEF.gAccesory.Length; index++)
        {
            int code = DEF.gAccesory[index];
            if (code < 0 || AccessorySkill(code) != skill) continue;
            int position = DEF.FindAccesorySetting(index, DEF.gAccesoryListSlot);
            if (position < 0) continue;
            BigInteger effect = getSkillEffect_BigInteger(code);
            sum += DEF.gSlotAccesory[position] == DoublingSlotLevel ? effect * 2 : effect;
        }
        return sum;
    }

    /// <summary>The effect of one ring with every bonus. The steps truncate, so their order matters.</summary>
    public static BigInteger getSkillEffect_BigInteger(int code)
    {
        var (skill, baseEffect) = PlainRingOf(code);
        int grade = DEF.getAccesoryGrade(PlainCode(code));

        BigInteger effect = baseEffect;
        if (code > SuperTierStep) effect = WithSuperTiers(effect, code, skill);
        if (DEF.gManagerLevel >= 1) effect = WithWands(effect, grade, skill);
        effect = WithCostumes(effect, grade, skill);
        return WithPets(effect, grade, skill);
    }

    /// <summary>
    /// Each tier multiplies the effect, so a code past the last tier, which play never gives and no load admits, counts as
    /// the top super ring: a tier for each thousand of a code near the top of its type would take the effect to millions
    /// of digits.
    /// </summary>
    private static BigInteger WithSuperTiers(BigInteger effect, int code, int skill)
    {
        bool beyondTop = code / SuperTierStep > MostSuperTiers;
        int tiers = Math.Min(code / SuperTierStep, MostSuperTiers);
        for (int tier = 1; tier <= tiers; tier++)
        {
            int levels = tier < tiers || beyondTop ? TopSuperLevel : DEF.getAccesorySuperlevel(code);
            if (skill == PS3_EMBLE)
            {
                effect *= 5;
                effect += effect / 10 * levels;
            }
            else
            {
                effect = (effect * 100) << levels;
            }
        }
        return effect;
    }

    private static BigInteger WithWands(BigInteger effect, int grade, int skill)
    {
        for (int wand = 0; wand < WandBonuses.Length; wand++)
        {
            bool counts = DEF.gManagerWeapon[wand] >= 1 && (DEF.gFocusManager == wand || DEF.gStoneManager >= 1);
            var (rings, percent) = WandBonuses[wand];
            if (counts && rings.Takes(grade, skill)) effect += effect * percent / 100;
        }
        return effect;
    }

    private static BigInteger WithCostumes(BigInteger effect, int grade, int skill)
    {
        foreach (var (rings, sort) in CostumeDoublings)
        {
            if (!rings.Takes(grade, skill)) continue;
            if (DEF_COSTUME.LevelElse(sort, RingCostumePiece) >= 0 && DEF_COSTUME.CHECK_SET(sort, RingCostumePiece)) effect *= 2;
        }
        return effect;
    }

    private static BigInteger WithPets(BigInteger effect, int grade, int skill)
    {
        double factor = 1;
        foreach (var (rings, petSkill) in PetBonuses)
        {
            if (rings.Takes(grade, skill)) factor += Datamanager.getPetSkillAbillity(petSkill);
        }
        return effect * (long)(factor * 10) / 10;
    }
}

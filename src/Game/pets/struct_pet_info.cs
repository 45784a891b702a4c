using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>One kind of pet (code = sort * 10 + grade): its category and its eight skill slots.</summary>
public partial class struct_pet_info
{
    public const int SlotCount = 8;

    /// <summary>The last two slots have no bonus of their own: they multiply the first six.</summary>
    private const int DoublerSlot = 6, QuadruplerSlot = 7;

    public int m_Index;

    /// <summary>The skill category; 0 for a code that is no pet.</summary>
    public int m_SkillSort;

    public readonly int[] m_SkillIndex = new int[SlotCount];

    /// <summary>Each slot's base effect as a fraction.</summary>
    public readonly float[] m_SkillEffect = new float[SlotCount];

    public int Grade => m_Index % 10;

    public int Sort => m_Index / 10;

    public string Name => "PET";

    public int SKILL_SORT => m_SkillSort;

    /// <summary>The family of pet stones that this kind uses.</summary>
    public int StoneSort => Sort switch
    {
        1 => 2,
        2 => 1,
        3 => 0,
        4 => 3,
        _ => 4,
    };

    public void SetInfo(int code)
    {
        m_Index = code;
        var (category, skills) = SkillsOf(code, Grade);
        m_SkillSort = category;
        for (int slot = 0; slot < skills.Length; slot++) SetSkill(slot, skills[slot].Code, skills[slot].Effect);
        SetSkill(DoublerSlot, PS_ALL_X2, 2f);
        SetSkill(QuadruplerSlot, PS_ALL_X4, 2f);
    }

    public void SetSkill(int slot, int skill, float effect)
    {
        m_SkillIndex[slot] = skill;
        m_SkillEffect[slot] = effect;
    }

    public int SKILL_INDEX(int slot) => m_SkillIndex[slot];

    /// <summary>What a slot gives for this pet now. Whether the slot is open is the caller's question.</summary>
    public double SKILL_EFFECT(struct_save_pet pet, int slot)
    {
        double effect = m_SkillEffect[slot];
        bool boosted = HasPlusFor(pet, slot);
        if (boosted) effect *= 2;
        if (slot >= DoublerSlot) return boosted ? effect * SuperMultiplier(pet, slot) : effect;

        for (int multiplier = DoublerSlot; multiplier <= QuadruplerSlot; multiplier++)
        {
            if (pet.mLevel < DEF.SKILL_LEVEL[multiplier] || pet.mSkill < multiplier) continue;
            boosted |= HasPlusFor(pet, multiplier);
            effect *= SlotMultiplier(pet, multiplier);
        }
        if (boosted) effect *= SuperMultiplier(pet, slot);
        return WithCategoryBonus(effect, Datamanager.getPetInfo(pet.mIndex).m_SkillSort);
    }

    private static bool HasPlusFor(struct_save_pet pet, int slot) => pet.mPlus >= DEF.SKILL_PLUS[slot];

    /// <summary>What one of the two multiplying slots does to the first six.</summary>
    private static int SlotMultiplier(struct_save_pet pet, int slot)
    {
        if (!HasPlusFor(pet, slot)) return 2;
        if (pet.SuperLevel(pet.mExp) <= slot) return 4;
        return pet.IsAwaken ? 16 : 8;
    }

    private static int SuperMultiplier(struct_save_pet pet, int slot) =>
        (pet.SuperLevel(pet.mExp) > slot ? 2 : 1) * (pet.IsChange ? 2 : 1) * (pet.IsAwaken ? 2 : 1);

    private static double WithCategoryBonus(double effect, int category) => category switch
    {
        PS1_SORT => WithWing(WithDimensionItem(effect, DEF.DIMENTION_1STAR_PET_WARRIOR), DEF_COSTUME.WING_9_PET_WARRIOR),
        PS2_SORT => WithWing(WithDimensionItem(effect, DEF.DIMENTION_1STAR_PET_HERO), DEF_COSTUME.WING_10_PET_HERO),
        PS3_SORT => WithWing(WithDimensionItem(effect, DEF.DIMENTION_1STAR_PET_GOLD), DEF_COSTUME.WING_11_PET_GOLD),
        PS5_SORT => WithWing(effect, DEF_COSTUME.WING_12_PET_RING),
        _ => effect,
    };

    private static double WithDimensionItem(double effect, int item) => effect + effect * 0.01f * DimensionItems.Percent(item);

    /// <summary>Whole multiples skip the division, which could disturb the last bit.</summary>
    private static double WithWing(double effect, int wing)
    {
        int percent = CostumeBonus.PowerWing(wing);
        return percent is 100 or 400 ? effect * (percent / 100) : effect * percent / 100;
    }

    /// <summary>The skills of the first three sorts grow with the grade; the other sorts come in the top grade only.</summary>
    private static (int Category, (int Code, float Effect)[] Skills) SkillsOf(int code, float grade) => code switch
    {
        >= 11 and <= 15 => (PS3_SORT,
        [
            (PS3_SHOP_SELL_GOLD, 0.1f * grade), (PS3_MONSTER_GOLD, 0.2f * grade), (PS3_MONSTER_JEWEL, 0.2f * grade),
            (PS3_MONSTER_JEWEL, 0.5f * grade), (PS3_SHOP_SELL_GOLD, 0.5f * grade), (PS3_EMBLE, 0.1f * grade),
        ]),
        >= 21 and <= 25 => (PS2_SORT,
        [
            (PS2_HERO_ATT, 0.2f * grade), (PS2_HERO_CRT_RATE, 0.01f * grade), (PS2_HERO_CRT, 0.5f * grade),
            (PS2_HERO_ATT_DUNGEON, 0.2f * grade), (PS2_HERO_CRT_DUNGEON, 0.4f * grade), (PS2_HERO_ATT, grade),
        ]),
        >= 31 and <= 35 => (PS1_SORT,
        [
            (PS1_PET_ATT_ME, 0.2f * grade), (PS1_PET_CRT_RATE_ME, 0.02f * grade), (PS1_PET_CRT_WE, 0.3f * grade),
            (PS1_PET_CRT_ME, 0.5f * grade), (PS1_PET_ATT_ME, 0.6f * grade), (PS1_PET_ATT_WE, 1.2f * grade),
        ]),
        45 => (PS4_SORT,
        [
            (PS3_MONSTER_JEWEL, 1f), (PS3_SHOP_SELL_GOLD, 2f), (PS1_PET_CRT_WE, 2.5f),
            (PS2_HERO_CRT, 5f), (PS2_HERO_CRT, 10f), (PS1_PET_ATT_WE, 7.5f),
        ]),
        55 => (PS5_SORT,
        [
            (PS5_3SHOP_RING, 0.2f), (PS5_3JELWE_RING, 0.2f), (PS5_3HEROATT_RING, 0.2f),
            (PS5_4EMBLE_RING, 0.1f), (PS5_5ALL_RING, 0.2f), (PS5_6ALL_RING, 0.2f),
        ]),
        65 => (PS6_SORT,
        [
            (PS6_EMBLE_PETATT, 1f), (PS6_EMBLE_PETCRT, 1f), (PS6_EMBLE_ATT, 1f),
            (PS6_EMBLE_GOLD, 1f), (PS6_EMBLE_JEWEL, 1f), (PS6_EMBLE_MONGOLD, 1f),
        ]),
        75 => (PS7_SORT,
        [
            (PS7_SHOP_SELL_GOLD, 2f), (PS7_PET_CRT_WE, 2f), (PS7_PET_ATT_WE, 2f),
            (PS7_MONSTER_GOLD, 2f), (PS7_MONSTER_JEWEL, 2f), (PS7_HERO_ATT, 2f),
        ]),
        _ => (0, []),
    };
}

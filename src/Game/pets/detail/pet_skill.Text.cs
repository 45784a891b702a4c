/*
 * Turns a skill's template text into the sentence that its slot shows. SkillTextMake replaces each
 * token in braces, trying it first as the name of another skill and then as a number worked out
 * from the pet's effect in this slot. It reads m_Pet and m_ListIndex, which Refresh sets before it
 * calls here.
 */
using System.Text.RegularExpressions;

namespace Tallowmere.Game;

// Filling the tokens of a skill's description.
public partial class pet_skill
{
    /// <summary>Nudges that keep a stored 0.29999999 from showing as 29.</summary>
    private const float PercentNudge = 0.001f, RateNudge = 0.00001f;

    public string SkillTextMake(string text)
    {
        // The pattern fails for a null pet as well as for a negative index. In both cases the text
        // comes back with its tokens unfilled.
        if (m_Pet is not { mIndex: >= 0 } pet) return text;
        double effect = Datamanager.getPetInfo(pet.mIndex).SKILL_EFFECT(pet, m_ListIndex);
        // A null from SkillName is what passes the token on to SkillValue. That has a default
        // case, so an unknown token shows as a percentage and raises no error.
        return Token().Replace(text, found => SkillName(found.Groups[1].Value) ?? SkillValue(found.Groups[1].Value, effect));
    }

    /// <summary>
    /// Group 1 is the token without its braces. Only letters, digits and underscores match, so
    /// colour marks in square brackets stay as they are.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Token();

    /// <summary>
    /// Rates keep one decimal and stop at 100: 0.125 gives 12.5. The ALL tokens drop the fraction:
    /// 1.5 gives 1. The rest become whole percents by truncation, so the nudge goes in before the
    /// multiplication: 0.29999999 becomes about 30.1 and shows as 30.
    /// </summary>
    private static string SkillValue(string token, double effect) => token switch
    {
        "CRT_RATE" or "PET_RATE" or "PET_RATE_ALL" => Invariant($"{Math.Min(effect * 100 + RateNudge, 100):0.0}"),
        "ALL_1" or "ALL_2" => Invariant($"{(long)effect}"),
        _ => Invariant($"{(long)((effect + PercentNudge) * 100)}"),
    };

    /// <summary>
    /// The PS6 and PS7 tokens number their skills in different orders: number 1 is PETATT in one
    /// and GOLD in the other. Neither list can stand in for the other.
    /// </summary>
    private static string? SkillName(string token) => token switch
    {
        "PS3_EMBLE" => GLOBAL.PET_SKILL_NAME_PS3_EMBLE,
        "PS3_SHOP_SELL_GOLD" => GLOBAL.PET_SKILL_NAME_PS3_SHOP_SELL_GOLD,
        "PS3_MONSTER_JEWEL" => GLOBAL.PET_SKILL_NAME_PS3_MONSTER_JEWEL,
        "PS3_MONSTER_GOLD" => GLOBAL.PET_SKILL_NAME_PS3_MONSTER_GOLD,
        "PS_ALL2" => GLOBAL.PET_SKILL_NAME_PS_ALL2,
        "PS_ALL4" => GLOBAL.PET_SKILL_NAME_PS_ALL4,
        "PS2_HERO_ATT" => GLOBAL.PET_SKILL_NAME_PS2_HERO_ATT,
        "PS2_HERO_SPD" => GLOBAL.PET_SKILL_NAME_PS2_HERO_SPD,
        "PS2_HERO_CRT" => GLOBAL.PET_SKILL_NAME_PS2_HERO_CRT,
        "PS2_HERO_ATT_DUNGEON" => GLOBAL.PET_SKILL_NAME_PS2_HERO_ATT_DUNGEON,
        "PS2_HERO_CRT_RATE" => GLOBAL.PET_SKILL_NAME_PS2_HERO_CRT_RATE,
        "PS2_HERO_CRT_DUNGEON" => GLOBAL.PET_SKILL_NAME_PS2_HERO_CRT_DUNGEON,
        "PS1_PET_ATT_ME" => GLOBAL.PET_SKILL_NAME_PS1_PET_ATT_ME,
        "PS1_PET_CRT_RATE_ME" => GLOBAL.PET_SKILL_NAME_PS1_PET_CRT_RATE_ME,
        "PS1_PET_CRT_ME" => GLOBAL.PET_SKILL_NAME_PS1_PET_CRT_ME,
        "PS1_PET_ATT_WE" => GLOBAL.PET_SKILL_NAME_PS1_PET_ATT_WE,
        "PS1_PET_CRT_RATE_WE" => GLOBAL.PET_SKILL_NAME_PS1_PET_CRT_RATE_WE,
        "PS1_PET_CRT_WE" => GLOBAL.PET_SKILL_NAME_PS1_PET_CRT_WE,
        "PS5_3SHOP_RING" => GLOBAL.PET_SKILL_NAME_PS5_3SHOP_RING,
        "PS5_3JELWE_RING" => GLOBAL.PET_SKILL_NAME_PS5_3JELWE_RING,
        "PS5_3HEROATT_RING" => GLOBAL.PET_SKILL_NAME_PS5_3HEROATT_RING,
        "PS5_4EMBLE_RING" => GLOBAL.PET_SKILL_NAME_PS5_4EMBLE_RING,
        "PS5_5ALL_RING" => GLOBAL.PET_SKILL_NAME_PS5_5ALL_RING,
        "PS5_6ALL_RING" => GLOBAL.PET_SKILL_NAME_PS5_6ALL_RING,
        "PS6_SKILL_1" => GLOBAL.PET_SKILL_NAME_PS6_PETATT,
        "PS6_SKILL_2" => GLOBAL.PET_SKILL_NAME_PS6_PETCRT,
        "PS6_SKILL_3" => GLOBAL.PET_SKILL_NAME_PS6_ATT,
        "PS6_SKILL_4" => GLOBAL.PET_SKILL_NAME_PS6_GOLD,
        "PS6_SKILL_5" => GLOBAL.PET_SKILL_NAME_PS6_JEWEL,
        "PS6_SKILL_6" => GLOBAL.PET_SKILL_NAME_PS6_MONGOLD,
        "PS7_SKILL_1" => GLOBAL.PET_SKILL_NAME_PS7_GOLD,
        "PS7_SKILL_2" => GLOBAL.PET_SKILL_NAME_PS7_PETCRT,
        "PS7_SKILL_3" => GLOBAL.PET_SKILL_NAME_PS7_PETATT,
        "PS7_SKILL_4" => GLOBAL.PET_SKILL_NAME_PS7_MONGOLD,
        "PS7_SKILL_5" => GLOBAL.PET_SKILL_NAME_PS7_JEWEL,
        "PS7_SKILL_6" => GLOBAL.PET_SKILL_NAME_PS7_ATT,
        _ => null,
    };
}

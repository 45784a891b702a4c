/*
 * Turns pet skill codes and category codes into texts from GLOBAL, and seconds left into a clock.
 * A category's name and colour share one row of SkillCategory, which the name, the colour mark and
 * getSkillSortTextColor all read, so the three stay in agreement. No state is kept here, and an
 * unknown code gives an empty text or white instead of an exception.
 */
namespace Tallowmere.Game;

// Texts that many screens share: pet skills and countdowns.
public static partial class DEF
{
    public static string getSkillSortText(int category) => SkillCategory(category).Name;

    /// <summary>The colour mark to put in front of a text of this category.</summary>
    public static string getSkillSortTextColorString(int category)
    {
        var (_, red, green, blue) = SkillCategory(category);
        // Two hex digits for each channel, then a fixed FF: category 10 with 173, 242, 36 gives
        // "[ADF224FF]". X2 pads with a zero, so a channel of 0 still takes two places.
        return $"[{red:X2}{green:X2}{blue:X2}FF]";
    }

    /// <summary>A pet skill's description, with its numbers still to be filled in.</summary>
    public static string getSkillText(int skill) => skill switch
    {
        11 => GLOBAL.PET_SKILL_TEXT_PS1_PET_ATT_ME,
        12 => GLOBAL.PET_SKILL_TEXT_PS1_PET_CRT_RATE_ME,
        13 => GLOBAL.PET_SKILL_TEXT_PS1_PET_CRT_ME,
        14 => GLOBAL.PET_SKILL_TEXT_PS1_PET_ATT_WE,
        15 => GLOBAL.PET_SKILL_TEXT_PS1_PET_CRT_RATE_WE,
        16 => GLOBAL.PET_SKILL_TEXT_PS1_PET_CRT_WE,
        21 => GLOBAL.PET_SKILL_TEXT_PS2_HERO_ATT,
        22 => GLOBAL.PET_SKILL_TEXT_PS2_HERO_SPD,
        23 => GLOBAL.PET_SKILL_TEXT_PS2_HERO_CRT,
        24 => GLOBAL.PET_SKILL_TEXT_PS2_HERO_ATT_DUNGEON,
        25 => GLOBAL.PET_SKILL_TEXT_PS2_HERO_CRT_RATE,
        26 => GLOBAL.PET_SKILL_TEXT_PS2_HERO_CRT_DUNGEON,
        31 => GLOBAL.PET_SKILL_TEXT_PS3_EMBLE,
        32 => GLOBAL.PET_SKILL_TEXT_PS3_SHOP_SELL_GOLD,
        33 => GLOBAL.PET_SKILL_TEXT_PS3_SHOP_UP_GOLD,
        34 => GLOBAL.PET_SKILL_TEXT_PS3_SHOP_CHANGE_GOLD,
        35 => GLOBAL.PET_SKILL_TEXT_PS3_MONSTER_JEWEL,
        36 => GLOBAL.PET_SKILL_TEXT_PS3_MONSTER_GOLD,
        51 => GLOBAL.PET_SKILL_TEXT_PS5_3SHOP_RING,
        52 => GLOBAL.PET_SKILL_TEXT_PS5_3JELWE_RING,
        53 => GLOBAL.PET_SKILL_TEXT_PS5_3HEROATT_RING,
        54 => GLOBAL.PET_SKILL_TEXT_PS5_4EMBLE_RING,
        55 => GLOBAL.PET_SKILL_TEXT_PS5_5ALL_RING,
        56 => GLOBAL.PET_SKILL_TEXT_PS5_6ALL_RING,
        61 => GLOBAL.PET_SKILL_TEXT_PS6_EMBLE_10,
        62 => GLOBAL.PET_SKILL_TEXT_PS6_EMBLE_20,
        63 => GLOBAL.PET_SKILL_TEXT_PS6_EMBLE_30,
        64 => GLOBAL.PET_SKILL_TEXT_PS6_EMBLE_40,
        65 => GLOBAL.PET_SKILL_TEXT_PS6_EMBLE_50,
        66 => GLOBAL.PET_SKILL_TEXT_PS6_EMBLE_60,
        71 => GLOBAL.PET_SKILL_TEXT_PS7_SHOP_SELL_GOLD,
        72 => GLOBAL.PET_SKILL_TEXT_PS7_PET_CRT_WE,
        73 => GLOBAL.PET_SKILL_TEXT_PS7_PET_ATT_WE,
        74 => GLOBAL.PET_SKILL_TEXT_PS7_MONSTER_GOLD,
        75 => GLOBAL.PET_SKILL_TEXT_PS7_MONSTER_JEWEL,
        76 => GLOBAL.PET_SKILL_TEXT_PS7_HERO_ATT,
        1000 => GLOBAL.PET_SKILL_TEXT_PS_ALL_X2,
        2000 => GLOBAL.PET_SKILL_TEXT_PS_ALL_X4,
        _ => "",
    };

    /// <summary>A countdown such as "01:01:01" or "DAY3 01:01:01"; null once the time is up.</summary>
    public static string? GetIngTimeFormat(long seconds, bool twoLines)
    {
        // Zero already counts as over, so a caller gets null and never "00:00:00".
        if (seconds <= 0) return null;
        long days = seconds / TimeSpan.SecondsPerDay;
        // The remainders strip the larger units: 90061 seconds are 25 hours, shown as 01 after %
        // 24, then 1501 minutes, shown as 01, and 01 second.
        string clock = $"{seconds / 3600 % 24:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        // The hours lost to % 24 reappear as the day count, so 90061 gives "DAY1 01:01:01"; below
        // 86400 seconds the day part is left out.
        return days == 0 ? clock : $"DAY{days}{(twoLines ? '\n' : ' ')}{clock}";
    }

    /// <summary>
    /// Channels run from 0 to 255. The fallback row is white with no name, so its colour mark is
    /// "[FFFFFFFF]".
    /// </summary>
    private static (string Name, int Red, int Green, int Blue) SkillCategory(int category) => category switch
    {
        10 => (GLOBAL.PS1_SORT, 173, 242, 36),
        20 => (GLOBAL.PS2_SORT, 205, 93, 159),
        30 => (GLOBAL.PS3_SORT, 243, 215, 34),
        40 => (GLOBAL.PS4_SORT, 34, 179, 243),
        50 => (GLOBAL.PS5_SORT, 241, 43, 37),
        60 => (GLOBAL.PS6_SORT, 0, 255, 255),
        70 => (GLOBAL.PS7_SORT, 167, 0, 255),
        _ => ("", 255, 255, 255),
    };
}

using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>How a ring's code is pictured, named and described.</summary>
public static class RingLook
{
    public const int TopPlainGrade = 6;

    /// <summary>The skill of each kind, in the order of the rings' names and of the page's filters.</summary>
    public static readonly int[] Skills =
        [PS1_PET_ATT_WE, PS1_PET_CRT_WE, PS2_HERO_ATT, PS2_HERO_CRT, PS3_EMBLE, PS3_SHOP_SELL_GOLD, PS3_MONSTER_JEWEL, PS3_MONSTER_GOLD];

    public static int Kind(int code) => Array.IndexOf(Skills, DEF_Accesory.AccessorySkill(code));

    public static bool IsHonor(int code) => DEF_Accesory.AccessorySkill(code) == PS3_EMBLE;

    /// <summary>The grade with all super tiers counted as one, 7.</summary>
    public static int Rank(int code) => Math.Min(DEF.getAccesoryGrade(code), TopPlainGrade + 1);

    public static string Sprite(int code) => Sprite(Kind(code), Rank(code));

    public static string Sprite(int kind, int rank) => $"accesory/{kind}_{rank}";

    public static string Name(int code) => GLOBAL.ACCESSORY_GRADE[Rank(code) - 1] + GLOBAL.ACCESSORY_NAME[Kind(code)];

    public static string Text(int code)
    {
        page_accesory.gInfoAccesory = code;
        return page_accesory.AccesoryInfoTextMake(DEF_Accesory.getSkillText(code));
    }

    public static string SuperTip(int code) => GLOBAL.GetStringGlobal(TAG.WORD_SUPER_TIP).Replace("[P]", IsHonor(code) ? "500" : "10,000");
}

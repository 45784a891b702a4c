using Relic = Tallowmere.Game.DEF_SOUL_RELICE.SORT;

namespace Tallowmere.Game;

/// <summary>
/// Soul rings and the loot of the soul field. A ring's code is 10 × skill + star (1 to 6), and each skill has one slot.
/// The worn ring stays among the owned ones. Only <see cref="SAVE"/> saves.
/// </summary>
public static partial class DEF_SOUL_RING
{
    public const int SkillCount = 8;
    public const int TopStar = 6;
    public const int LockedSlot = -100;
    public const int EmptySlot = -1;

    public enum SKILL { PET_ATT, PET_CRT, HERO_ATT, HERO_CRT, EMBLE, SHOP, MONSTER_JEWEL, MONSTER_GOLD, BOSS_DUNGEON, RATE_CASH }

    // By star, from 0. No ring reaches the places after the sixth.
    public static readonly int[] PET_ATT_PERCENT = [500, 1000, 5000, 25000, 250000, 5000000, 6, 7, 8, 9, 10];
    public static readonly int[] PET_CRT_PERCENT = [.. PET_ATT_PERCENT];
    public static readonly int[] HERO_ATT_PERCENT = [.. PET_ATT_PERCENT];
    public static readonly int[] HERO_CRT_PERCENT = [.. PET_ATT_PERCENT];
    public static readonly int[] EMBLE_PERCENT = [20, 50, 120, 400, 1200, 6000, 6, 7, 8, 9, 10];
    public static readonly int[] SHOP_PERCENT = [.. PET_ATT_PERCENT];
    public static readonly int[] MONSTER_JEWEL_PERCENT = [.. PET_ATT_PERCENT];
    public static readonly int[] MONSTER_GOLD_PERCENT = [.. PET_ATT_PERCENT];

    // The multipliers of a six-star ring at enhancement levels 1 to 5.
    private static readonly long[] CommonEnhancement = [10, 100, 1000, 10_000, 100_000];
    private static readonly long[] CriticalEnhancement = [20, 200, 2000, 20_000, 200_000];
    private static readonly long[] IncomeEnhancement = [200, 20_000, 2_000_000, 200_000_000, 20_000_000_000];

    private static readonly (string Sprite, int[] Percents, long[] Enhancement, Relic Relic)[] Skills =
    [
        ("PETATT_", PET_ATT_PERCENT, CommonEnhancement, Relic.SOULRING_PET_ATT),
        ("PETCRT_", PET_CRT_PERCENT, CommonEnhancement, Relic.SOULRING_PET_CRT),
        ("ATT_", HERO_ATT_PERCENT, CommonEnhancement, Relic.SOULRING_HERO_ATT),
        ("CRT_", HERO_CRT_PERCENT, CriticalEnhancement, Relic.SOULRING_HERO_CRT),
        ("EMBLE_", EMBLE_PERCENT, CommonEnhancement, Relic.SOULRING_EMBLE),
        ("SHOP_", SHOP_PERCENT, IncomeEnhancement, Relic.SOULRING_SHOP),
        ("JEWEL_", MONSTER_JEWEL_PERCENT, IncomeEnhancement, Relic.SOULRING_MONSTER_JEWEL),
        ("MONGOLD_", MONSTER_GOLD_PERCENT, IncomeEnhancement, Relic.SOULRING_MONSTER_GOLD),
    ];

    /// <summary>By the star of the rings that are combined.</summary>
    private static readonly (int Cash, Relic Discount)[] CombiningPrices =
    [
        (1000, Relic.SOUL_COMBINE_LV1),
        (3000, Relic.SOUL_COMBINE_LV1),
        (5000, Relic.SOUL_COMBINE_LV2),
        (10000, Relic.SOUL_COMBINE_LV3),
        (20000, Relic.SOUL_COMBINE_LV4),
        (50000, Relic.SOUL_COMBINE_LV5),
    ];

    /// <summary>
    /// Whether slot <paramref name="slot"/> may hold the code: locked, and for a skill's slot open and empty or a ring of
    /// that skill. The slots past the skills stay locked.
    /// </summary>
    public static bool FitsSlot(int slot, int code) =>
        code == LockedSlot || (slot is >= 0 and < SkillCount && (code == EmptySlot || (code >= 0 && SORT(code) == slot && STAR(code) is >= 1 and <= TopStar)));

    private static readonly Bound<int>[] SlotBounds =
    [
        .. Enumerable.Range(0, DEF.gSoulRingSetting.Length).Select(slot => Bound<int>
            .Fitting(LockedSlot, slot < SkillCount ? DATA(slot, TopStar) : LockedSlot, code => FitsSlot(slot, code))
            .FailingTo(LockedSlot)),
    ];

    /// <summary>
    /// What a slot may hold (<see cref="FitsSlot"/>). One that fails is locked, as a new game holds it: an open slot is
    /// bought with ruby, so a value that does not say which it was cannot open one.
    /// </summary>
    public static Bound<int> SlotBound(int slot) => SlotBounds[slot];

    public static int DATA(int nSkill, int nStar) => nSkill * 10 + nStar;

    public static int SORT(int nInfoData) => nInfoData / 10;

    public static int STAR(int nInfoData) => nInfoData % 10;

    /// <summary>The code worn in the slot, <see cref="EmptySlot"/> or <see cref="LockedSlot"/>.</summary>
    public static int SETTING_INFO(int nSlot) => DEF.gSoulRingSetting[nSlot];

    /// <summary>1 when the ring is worn, else 0.</summary>
    public static int IS_SETTING(int nData) => DEF.gSoulRingSetting.Contains(nData) ? 1 : 0;

    /// <summary>The owned rings of a code, without the one that is worn.</summary>
    public static int HAVE_INFO(int nData) => DEF.gSoulRingCount[nData] - IS_SETTING(nData);

    /// <summary>
    /// Wears a ring or empties the slot, and gives 1; a locked slot stays as it is and gives 0, as does a slot offered
    /// what it may not hold, such as a ring of another skill.
    /// </summary>
    public static int CHANGE_SETTING_INFO(int nSlot, int nData)
    {
        if (SETTING_INFO(nSlot) <= LockedSlot || nData == LockedSlot || !SlotBound(nSlot).Admits(nData)) return 0;
        DEF.gSoulRingSetting[nSlot] = nData;
        return 1;
    }

    /// <summary>Whether the slot is locked and may be opened: the slots past the skills never are.</summary>
    public static bool CAN_OPEN_SLOT(int nSlot) => SETTING_INFO(nSlot) == LockedSlot && SlotBound(nSlot).Admits(EmptySlot);

    /// <summary>Opens a locked slot, empty, where <see cref="CAN_OPEN_SLOT"/> lets it.</summary>
    public static void OPEN_SLOT(int nSlot)
    {
        if (CAN_OPEN_SLOT(nSlot)) DEF.gSoulRingSetting[nSlot] = EmptySlot;
    }

    /// <summary>Adds rings, or takes them when the count is negative. Always 1.</summary>
    public static int USE_HAVE_RING_INFO(int nData, int nCount)
    {
        DEF.gSoulRingCount[nData] = Saturating.Add(DEF.gSoulRingCount[nData], nCount);
        return 1;
    }

    /// <summary>Turns one ring of each listed skill into one of the next star, that many times, and gives its code.</summary>
    public static int Balancing_ASSEMBLE_RESULT(int[] nNeedList, int nSelectStar, int nCount)
    {
        foreach (int skill in nNeedList) USE_HAVE_RING_INFO(DATA(skill, nSelectStar), -nCount);
        int made = DATA(nNeedList[0], nSelectStar + 1);
        USE_HAVE_RING_INFO(made, nCount);
        return made;
    }

    /// <summary>Adds a ring of this star and a random skill, and gives its code.</summary>
    public static int Balancing_DISASSEMBLE_GET(int nStar)
    {
        int code = DATA(Rng.Range(0, 1000) % SkillCount, nStar);
        USE_HAVE_RING_INFO(code, 1);
        return code;
    }

    public static int Balancing_RUBY_for_openslot(int nSlot) => 3000;

    public static int Balancing_ASSEMBLE_CASH(int nStar)
    {
        if (nStar is < 0 or >= TopStar) return 20000;
        var (cash, discount) = CombiningPrices[nStar];
        return (100 - DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(discount)) * cash / 100;
    }

    /// <summary>The percent that the ring worn in the slot adds to the main game.</summary>
    public static BigInteger Balancing_Skill_Percent(int nSlot) =>
        SETTING_INFO(nSlot) is >= 0 and var code ? Info_Skill_Percent(nSlot, STAR(code) - 1) : 0;

    public static BigInteger Balancing_Skill_Percent(SKILL nSlot) => Balancing_Skill_Percent((int)nSlot);

    /// <summary>The percent of a ring; here the stars count from 0.</summary>
    public static BigInteger Info_Skill_Percent(int nSlot, int nStar)
    {
        if (!IsSkill(nSlot)) return 0;
        var skill = Skills[nSlot];
        BigInteger percent = (BigInteger)skill.Percents[nStar] * (100 + DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(skill.Relic)) / 100;
        return nStar == TopStar - 1 ? percent * ENHANCEABILITY(nSlot, 0) : percent;
    }

    /// <summary>The slot's multiplier for a six-star ring, that many enhancements from now.</summary>
    public static BigInteger ENHANCEABILITY(int nSlot, int nPlusLevel) =>
        IsSkill(nSlot) ? Skills[nSlot].Enhancement.AtOr(DEF.SOUL_RING_ENHANCE[nSlot] + nPlusLevel - 1, 1) : 1;

    /// <summary>The gain that the workshop advertises: the first enhancement as a percent.</summary>
    public static int ENHANCEABILITY_TEXT(int nSlot) => IsSkill(nSlot) ? (int)Skills[nSlot].Enhancement[0] * 100 : 0;

    /// <summary>Rings of up to four stars share one picture.</summary>
    public static string spriteRing(int nSort, int nStar) =>
        (IsSkill(nSort) ? Skills[nSort].Sprite : "") + nStar switch { <= 4 => "1", 5 => "5", _ => "6" };

    public static string TEXT_SLOT(int nSlot) => GLOBAL.TEXT_SOULRING_SLOT.Replace("[RING]", GLOBAL.SOULRING_NAME[nSlot]);

    /// <summary>Describes the worn ring when <paramref name="nSetting"/> is not 0, else a ring of the star, counted from 0.</summary>
    public static string TEXT_INFOMATION(int nSlot, int nSetting, int nStar)
    {
        BigInteger percent = nSetting != 0 ? Balancing_Skill_Percent(nSlot) : Info_Skill_Percent(nSlot, nStar);
        string effect = GLOBAL.SOULRING_TEXT[nSlot].Replace("{P}", DEF_String.ShowShort(Invariant($"{percent}")) + "%");
        return GLOBAL.TEXT_SOULRING_INFO.Replace("[RING]", GLOBAL.SOULRING_NAME[nSlot]).Replace("[TEXT]", effect);
    }

    private static bool IsSkill(int skill) => skill is >= 0 and < SkillCount;
}

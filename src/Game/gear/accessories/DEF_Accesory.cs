using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>
/// The rules of the hero's rings. A ring is one code: below 1000 a plain ring of the table of kinds,
/// above it a super ring, 1000 × tier + 100 × level + 20 + the six-star code of its kind.
/// </summary>
public static partial class DEF_Accesory
{
    private const int SuperTierStep = 1000;
    private const int SuperCodeOffset = 20;

    /// <summary>The last super tier: at its last level a ring is offered no further super.</summary>
    public const int MostSuperTiers = 6;

    private static readonly int[] CommonEffects = [3, 9, 18, 30, 45, 150];
    private static readonly int[] EmblemEffects = [3, 6, 9, 15, 27, 80];

    /// <summary>Each kind's skill, with its effects and codes from one to six stars.</summary>
    private static readonly (int Skill, int[] Effects, int[] Codes)[] Kinds =
    [
        (PS1_PET_ATT_WE, CommonEffects, [0, 8, 306, 16, 24, 30]),
        (PS1_PET_CRT_WE, CommonEffects, [1, 9, 307, 17, 505, 31]),
        (PS2_HERO_ATT, CommonEffects, [2, 205, 10, 18, 506, 32]),
        (PS2_HERO_CRT, CommonEffects, [3, 206, 11, 19, 507, 33]),
        (PS3_EMBLE, EmblemEffects, [4, 207, 12, 405, 20, 34]),
        (PS3_SHOP_SELL_GOLD, CommonEffects, [105, 5, 13, 406, 21, 35]),
        (PS3_MONSTER_JEWEL, CommonEffects, [106, 6, 14, 407, 22, 36]),
        (PS3_MONSTER_GOLD, CommonEffects, [107, 7, 305, 15, 23, 37]),
    ];

    private static readonly Dictionary<int, PlainRing> PlainRings = Kinds
        .SelectMany(kind => kind.Codes.Zip(kind.Effects, (code, effect) => KeyValuePair.Create(code, new PlainRing(kind.Skill, effect))))
        .ToDictionary();

    private readonly record struct PlainRing(int Skill, int Effect);

    /// <summary>How many five-star rings went into the rings owned now.</summary>
    public static int get5RingMakeCount =>
        DEF.gAccesory.Select(DEF.getAccesoryGrade).Sum(grade => grade == 5 ? 1 : 5 * SixStarRingsIn(grade));

    /// <summary>How many six-star rings went into the rings owned now.</summary>
    public static int get6RingMakeCount => DEF.gAccesory.Select(DEF.getAccesoryGrade).Sum(SixStarRingsIn);

    public static int getHaveCount => DEF.gAccesory.Count(code => code >= 0);

    /// <summary>The pet-skill code of the number that the ring raises.</summary>
    public static int AccessorySkill(int code) => PlainRingOf(code).Skill;

    public static string getSkillText(int code) => DEF.getSkillText(AccessorySkill(code));

    /// <summary>The ring's effect as the percentage that the screens show.</summary>
    public static string getSkillEffectString(int code) =>
        DEF_String.ShowShort(Invariant($"{getSkillEffect_BigInteger(code) * 10}"));

    public static int getMakeCash(int grade) => grade == 5 ? 2000 : 200 * grade - 100;

    public static int getMakeSoul(int grade) => grade == 5 ? 1000 : 100 * grade - 50;

    public static int getSlotUPCash(int level, int index) => level != 0 ? 6000 : 1200 + 200 * index;

    public static int getSlotUPSoul(int level, int index) => level != 0 ? 3000 : 600 + 100 * index;

    private static int SixStarRingsIn(int grade) => Math.Max(grade - 5, 0);

    /// <summary>Whether a stored code is a ring of the table, a super ring of a tier that play can reach, or -1 for none.</summary>
    public static bool IsRingCode(int code) => code == -1 || PlainRings.ContainsKey(code)
        || (code / SuperTierStep is >= 1 and <= MostSuperTiers && DEF.getAccesorySuperlevel(code) <= TopSuperLevel
            && PlainRings.ContainsKey(PlainCode(code)) && DEF.getAccesoryGrade(PlainCode(code)) == RingLook.TopPlainGrade);

    /// <summary>
    /// What a ring cell may hold: see <see cref="IsRingCode"/>; no super ring reaches past the last tier. A cell that holds
    /// anything else holds none, as the nearest code would be a ring that play never gave.
    /// </summary>
    public static readonly Bound<int> RingCode = Bound<int>.Fitting(-1, (MostSuperTiers + 1) * SuperTierStep - 1, IsRingCode).FailingTo(-1);

    /// <summary>A plain code itself; for a super ring, the six-star code that it grew from.</summary>
    private static int PlainCode(int code) => code <= SuperTierStep ? code : code % 100 - SuperCodeOffset;

    private static PlainRing PlainRingOf(int code) => PlainRings.GetValueOrDefault(PlainCode(code), new PlainRing(PS2_HERO_ATT, 1));
}

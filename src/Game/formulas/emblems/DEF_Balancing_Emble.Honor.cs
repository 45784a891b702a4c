using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

// What an honor emblem is worth, what it costs to raise and what it breaks into.
public static partial class DEF_Balancing_Emble
{
    public enum HONOR_EMBLE { PET_ATT, PET_CRT, ATT, CRT, EMBLE, GOLD, JEWEL, MONGOLD, KNIGHTSOUL_COUNT, KNIGHTSOUL_SPEED }

    /// <summary>The first super level. The levels between the top normal one and this do not exist.</summary>
    public const int SUPER_LEVEL = 99;

    private const int TopNormalLevel = 59;
    private const int FirstRareLevel = 50;

    private static readonly int[] HonorPercents =
    [
        1, 2, 4, 6, 8, 10, 12, 14, 16, 18,
        20, 25, 30, 35, 40, 50, 60, 70, 80, 90,
        100, 120, 140, 160, 180, 200, 220, 240, 260, 280,
        300, 330, 360, 390, 420, 450, 480, 510, 540, 570,
        600, 640, 680, 720, 760, 800, 840, 880, 920, 960,
        1000, 1050, 1100, 1150, 1200, 1250, 1300, 1350, 1400, 1450,
    ];

    /// <summary>The slower table of the rebirth and knight-soul emblems.</summary>
    private static readonly int[] HonorCounts =
    [
        1, 2, 4, 6, 8, 10, 12, 14, 16, 18,
        20, 24, 28, 32, 36, 40, 44, 48, 52, 56,
        60, 66, 72, 78, 84, 90, 96, 102, 108, 114,
        120, 128, 136, 144, 152, 160, 168, 176, 184, 192,
        200, 210, 220, 230, 240, 250, 260, 270, 280, 290,
        300, 320, 340, 360, 380, 400, 420, 440, 460, 480,
    ];

    private static readonly int[] RarePieceCounts = [20, 30, 50, 80, 150, 250, 450, 800, 1500, 3000];

    private static readonly string[] SpritePrefixes =
    [
        "emble_p_att_", "emble_p_crt_", "emble_att_", "emble_crt_", "emble_honor_",
        "emble_shop_gold_", "emble_material_", "emble_mon_gold_", "emble_knight_max_", "emble_knight_speed_",
    ];

    /// <summary>An emblem's percent (a count for <c>KNIGHTSOUL_COUNT</c>), raised by the emblem pet's skill where there is one.</summary>
    public static int getHonorEmbleValue(HONOR_EMBLE kind, int level)
    {
        return kind switch
        {
            HONOR_EMBLE.PET_ATT => RaisedBy(PS6_EMBLE_PETATT),
            HONOR_EMBLE.PET_CRT => RaisedBy(PS6_EMBLE_PETCRT),
            HONOR_EMBLE.ATT => RaisedBy(PS6_EMBLE_ATT),
            HONOR_EMBLE.CRT => getHonorEmbleBase(level),
            HONOR_EMBLE.GOLD => RaisedBy(PS6_EMBLE_GOLD),
            HONOR_EMBLE.JEWEL => RaisedBy(PS6_EMBLE_JEWEL),
            HONOR_EMBLE.MONGOLD => RaisedBy(PS6_EMBLE_MONGOLD),
            HONOR_EMBLE.EMBLE or HONOR_EMBLE.KNIGHTSOUL_COUNT or HONOR_EMBLE.KNIGHTSOUL_SPEED => getHonorEmbleBaseEmble(level),
            _ => 0,
        };

        int RaisedBy(int petSkill) => (int)((Bonus.PetSkill(petSkill) + 1) * getHonorEmbleBase(level));
    }

    /// <summary>The value of the kind's best emblem; 0 until its necklace is bought.</summary>
    public static int getHonorEmbleNowValue(HONOR_EMBLE kind)
    {
        int best = EmbleNacklace(kind)[0];
        return DEF.gEmbleBag[(int)kind] < 1 || best < 0 ? 0 : getHonorEmbleValue(kind, best);
    }

    public static BigInteger SetHonorEmbleEffect(BigInteger value, HONOR_EMBLE kind) => value.Raise(getHonorEmbleNowValue(kind));

    public static int getHonorEmbleBase(int level) => HonorBase(HonorPercents, level, firstSuper: 7250, perSuper: 7250);

    public static int getHonorEmbleBaseEmble(int level) => HonorBase(HonorCounts, level, firstSuper: 960, perSuper: 480);

    /// <summary>The level of the emblem that a rebirth from a stage gives.</summary>
    public static int getHonorEmbleLevel(int stage) => Math.Clamp((stage - 500) / 100 - 1, 0, TopNormalLevel);

    public static HONOR_EMBLE getHonorEmbleRandomSort() => (HONOR_EMBLE)(Rng.Range(0, 1000) / 100);

    public static int getHonorEmbleLevelUPCash(int level) => level > 60 ? 2000 : level / 10 * 100 + 100;

    /// <summary>The chance that breaking up one emblem yields pieces.</summary>
    public static int GetPiecePercent(int level, int count) => level switch
    {
        < FirstRareLevel => Math.Max(level, 0) / 10 + 1,
        TopNormalLevel => 100,
        _ => 5 * level - 240,
    };

    /// <summary>The pieces that one emblem yields.</summary>
    public static int GetPieceCount(int level, int count) => level switch
    {
        < FirstRareLevel => 10,
        <= TopNormalLevel => RarePieceCounts[level - FirstRareLevel],
        _ => 1,
    };

    /// <summary>The cash for breaking up emblems.</summary>
    public static int NeedCash(int level, int count) => level < 49 ? 0 : 500 * count;

    public static int NEED_PIECE_SUPER_LEVELUP(int superStep) => 5000 * superStep + 5000;

    public static string getSpriteEmble(HONOR_EMBLE kind, int level) =>
        SpritePrefixes.ElementAtOrDefault((int)kind) + (level > SUPER_LEVEL ? "6_Awaken" : $"{Math.Min(level / 10 + 1, 6)}");

    private static int HonorBase(int[] table, int level, int firstSuper, int perSuper) => level switch
    {
        < 0 => 0,
        < SUPER_LEVEL => table[Math.Min(level, TopNormalLevel)],
        _ => firstSuper + perSuper * (level - SUPER_LEVEL),
    };
}

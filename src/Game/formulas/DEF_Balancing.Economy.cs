namespace Tallowmere.Game;

// The bank, the shop's coin packs and the ranking league's buffs.
public static partial class DEF_Balancing
{
    private const int CoinBaseWithoutVillage = 5;

    /// <summary>Percent by ranking level; any other level counts as level 0.</summary>
    private static readonly int[] RankingGoldBuffs =
        [5, 5, 5, 10, 20, 30, 40, 40, 40, 40, 40, 40, 40, 50, 70, 100, 150, 200, 300, 400, 500, 600];

    private static readonly int[] RankingEmbleBuffs =
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 10, 30, 50, 70, 90, 120, 150, 180, 210];

    public static bool CheckBankUP => false;

    /// <summary>The next bank level's price in cash.</summary>
    public static int BankUPCash => DEF.gBankLevel is >= 0 and <= 3 ? 1000 * (DEF.gBankLevel + 1) : 5000;

    /// <summary>The next bank level's price in soul.</summary>
    public static int BankUPEmble => BankUPCash / 2;

    /// <summary>What the newest building earns in a minute: the coin packs never pay less than a multiple of it.</summary>
    public static BigInteger getBuyCoin10
    {
        get
        {
            int opened = Enumerable.Range(0, DEF.VILLAGE_MAX).Count(building => DEF.VillageBuildingLevel(building) > 0);
            if (opened == 0) return CoinBaseWithoutVillage;
            int minutes = (int)(DEF_Balancing_Village.getVillage_Time_Original(opened - 1) / 60f);
            return DEF_Balancing_Village.getVillage_GetGold(opened - 1, 0) / Math.Max(minutes, 1);
        }
    }

    public static BigInteger getBuyCoinVideo => CoinPack(kills: 30, minutes: 5);

    public static BigInteger getBuyCoin100 => CoinPack(kills: 150, minutes: 20);

    public static BigInteger getBuyCoin500 => CoinPack(kills: 1500, minutes: 400);

    /// <summary>The most offline attacks that the bank pays.</summary>
    public static int getBankAttackCount(int level) => 1000 * level + 1000;

    /// <summary>Seconds between two offline attacks.</summary>
    public static int getBankAttackSpeed(int level) => 13 - level;

    public static int RankingBuff_ShopGold(int level) => RankingBuff(RankingGoldBuffs, level);

    public static int RankingBuff_MonsterGold(int level) => RankingBuff_ShopGold(level);

    public static int RankingBuff_MonsterJewel(int level) => RankingBuff_ShopGold(level);

    public static int RankingBuff_Emble(int level) => RankingBuff(RankingEmbleBuffs, level);

    private static int RankingBuff(int[] buffs, int level) => buffs.AtOr(level, buffs[0]);

    private static BigInteger CoinPack(int kills, int minutes) =>
        BigInteger.Max(DEF_Balancing_Monster.m_MonsterGold * kills, getBuyCoin10 * minutes);
}

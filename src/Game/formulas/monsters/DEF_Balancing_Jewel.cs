using System.Globalization;
using static Tallowmere.Game.DEF_Balancing_Pet;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

/// <summary>Monster materials ("jewels"): whether they drop, which and how many, and the bag that holds them.</summary>
public static partial class DEF_Balancing_Jewel
{
    public const int TICKET_BASE = 50;

    private const int BaseDrop = 50;
    private const int KillMultiplier = 5;
    private const int BaseDropChance = 20;
    private const int EarlyDropEndStage = 100;
    private const int LastSmallBag = 4;
    private const int LastMediumBag = 11;

    private static readonly GrowthCurve MediumBags = new(SmallBag(LastSmallBag), (capacity, _) => capacity.Scale(150));

    /// <summary>The next bag level's price in soul.</summary>
    public static int getNeedJewelBackUPCoin => getNeedJewelBackUPCash / 2;

    /// <summary>The next bag level's price in cash.</summary>
    public static int getNeedJewelBackUPCash => DEF.gJewelBagLevel switch
    {
        0 => 50,
        < 10 and var level => 100 * level,
        var level => Math.Min(200 * level - 1000, 2000),
    };

    /// <summary>The lucky armor rolls here, so the same state need not give the same amount.</summary>
    public static void setFromMonster()
    {
        var jewels = (new BigInteger(BaseDrop)
                * Bonus.PetSkillFactor(PS3_MONSTER_JEWEL)
                * Bonus.UpgradeFactor(DEF.EMBLE_JEWEL_GET)
                * SwordFactor()
                / 1_000_000)
            .RaiseByTenths(Bonus.Accessory(PS3_MONSTER_JEWEL))
            .Raise(Bonus.SoulRing(DEF_SOUL_RING.SKILL.MONSTER_JEWEL));
        jewels *= GET_GOLD_PET_COSTUME_ABILITY();
        jewels = jewels
            .Raise(ShieldBonus.Material.Earned)
            .Raise(Bonus.Honor(DEF_Balancing_Emble.HONOR_EMBLE.JEWEL))
            .RaiseIfPositive(DEF.getStoneValue(DEF.SoulStone.JEWEL))
            .RaiseIfPositive(Bonus.Rune(DEF_Balancing_rune.SORT.MONSTER_JEWEL));
        jewels *= Bonus.PassiveSkill(Datamanager.PASSIVE.JEWEL);
        if (Datamanager.gJewelUse) jewels = jewels.Scale(Bonus.UpgradeFactor(DEF.EMBLE_SKILL3));
        jewels *= RollLuckyArmor();
        jewels = jewels
            .Scale(CostumeBonus.Income(SORT.SOCK, DEF.SoulStone.JEWEL))
            .Scale(CostumeBonus.Manager(SORT.MANAGER_SHOES))
            .Scale(CostumeBonus.IncomeWing(WING_20_MONSTER_JEWEL));
        gJewelFromMonster = DEF_COSTUME_NEW.Increase_MonJewel(0, jewels)
            .Raise(DEF_Balancing.RankingBuff_MonsterJewel(DEF.gRankingLevel))
            .Raise(DEF_DEVIL_DATA.DEVIL_WORLDBOSS_POINT_ABILITY_FOR_JEWEL());
    }

    /// <summary>The materials of a kill (0) or of a hit that did not kill (any other flag).</summary>
    public static BigInteger getFromMonster(int hitOnly) => hitOnly != 0 ? gJewelFromMonster : gJewelFromMonster * KillMultiplier;

    /// <summary>Rolls whether a hit that does not kill drops materials.</summary>
    public static bool JewelRate()
    {
        int roll = Rng.Range(0, 10_000) % 100;
        long chance = (long)(Bonus.Upgrade(DEF.EMBLE_JEWEL) * 100) + BaseDropChance;
        if (CostumePiece.EarlyDropHelmet.Counts && DEF.STAGE < EarlyDropEndStage) chance *= 2;
        return roll < chance;
    }

    /// <summary>Rolls the kind of a drop. The odds even out as the stage rises, fully from stage 1000.</summary>
    public static int MakeJewel()
    {
        float roll = Rng.Range(0, 100_001) * 0.001f;
        WeighKinds();
        float sum = 0;
        for (int kind = 0; kind < tPercentList.Length; kind++)
        {
            sum += tPercentList[kind];
            if (roll <= sum) return kind;
        }
        return 0;
    }

    public static BigInteger getSellCoin(int kind, int count) => 1000 * Steps.Power(1000, kind) * count;

    /// <summary>Merging materials costs no gold.</summary>
    public static BigInteger getChangeCoin(int kind, int level) => BigInteger.Zero;

    /// <summary>The cap on auto-merge tickets: bought ones (flag 0) may reach three times the free ones.</summary>
    public static long getMaxAutoTicket(int free) => (TICKET_BASE + 20L * DEF.gJewelBagLevel) * (free != 0 ? 1 : 3);

    /// <summary>
    /// How many jewels the bag holds. From level 16 on it holds twelve times as many each level, so at the levels past
    /// <see cref="WorkedOutGrowths"/> its digits would fill the memory: there it stands at the capacity of that level,
    /// over a hundred thousand digits long, which answers every comparison with what jewels can count alike.
    /// </summary>
    public static BigInteger getJewelBagMax(int level)
    {
        if (level <= LastSmallBag) return SmallBag(level);
        if (level <= LastMediumBag) return MediumBags.After(level - LastSmallBag);
        int growths = (int)Math.Min(level - (long)LastMediumBag, WorkedOutGrowths);
        // The bag's level and the next are asked for over and over, the field's every frame.
        foreach (var (known, size) in bigBags)
        {
            if (known == growths) return size;
        }
        var capacity = MediumBags.After(LastMediumBag - LastSmallBag) * Steps.Power((int)Math.Min(2L * level - 20, 12), growths);
        bigBags[growths % bigBags.Length] = (growths, capacity);
        return capacity;
    }

    /// <summary>The capacity as the bag's popups show it, at any level: written out, or past the bags worked out in full held by its first three digits.</summary>
    public static Scientific getJewelBagMaxShown(int level)
    {
        long growths = level - (long)LastMediumBag;
        if (growths <= WrittenOutGrowths) return new(getJewelBagMax(level), 0);
        double digits = BigInteger.Log10(getJewelBagMax(LastMediumBag)) + growths * Math.Log10(12);
        long exponent = (long)Math.Floor(digits);
        long head = (long)Math.Floor(Math.Pow(10, digits - exponent + 2));
        return new(head, exponent - 2);
    }

    /// <summary>The growths of twelve past the medium bags that are worked out in full.</summary>
    private const int WorkedOutGrowths = 100_000;

    /// <summary>The growths whose capacity is shown from all its digits; past them a thousand digits and more, its first ones come from its logarithm.</summary>
    private const int WrittenOutGrowths = 1_000;

    private static readonly (int Growths, BigInteger Size)[] bigBags = [(-1, 0), (-1, 0)];

    private static int SmallBag(int level) => (5000 * level + 15_000) * level + 15_000;

    /// <summary>One percent per sword level, summed in single precision: level 1 still gives 100.</summary>
    private static long SwordFactor() => (long)((1f + Bonus.SwordLevel * 0.01f) * 100.0);

    private static int RollLuckyArmor()
    {
        var armor = CostumePiece.LuckyDropArmor;
        if (!armor.Counts || Rng.Range(0, 100) >= armor.Ability) return 1;
        return armor.IsAwake ? 5 : 2;
    }

    /// <summary>Each kind takes the same share of what the commoner ones left; the remainder is spread over all.</summary>
    private static void WeighKinds()
    {
        float share = 1f - Math.Min(0.1f + 0.0009f * DEF.STAGE, 1f);
        float left = 100;
        for (int kind = 0; kind < tPercentList.Length - 1; kind++)
        {
            tPercentList[kind] = share * left;
            left -= tPercentList[kind];
        }
        tPercentList[^1] = 0;
        for (int kind = 0; kind < tPercentList.Length; kind++) tPercentList[kind] += left / tPercentList.Length;
    }
}

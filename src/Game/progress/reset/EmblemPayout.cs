/*
 * Works out a rebirth's emblems once, in the constructor, and keeps the intermediate numbers for
 * display. The property initializers read the player's bonuses before the constructor body runs,
 * so the sum and the breakdown use the same values. The body adds up the base counts, then applies
 * the bonuses one after another in whole-number arithmetic, which drops fractions at each step, so
 * reordering the steps can change the result. Multiplier and CostumeFactor return factors and also
 * build up CostumePercent as they go.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

/// <summary>The honor points that a rebirth at one stage pays, with every step kept for the offer's breakdown.</summary>
public sealed class EmblemPayout
{
    public const int TotemCount = 8;
    public const int FirstTotem = 8;

    private const int EmblemUpgrade = 4;
    private const int HonorSet = 26;
    private const int HelmetLevels = 5;
    private const int TopWingLevel = 10;

    /// <summary>Each helmet adds 10 % for up to five levels of the emblem upgrade, after skipping some.</summary>
    private static readonly (int Set, int SkippedLevels)[] Helmets = [(8, 0), (9, 4)];

    /// <summary>What each piece of the honor set adds, in percent. Owning the whole set doubles it.</summary>
    private static readonly (SORT Sort, int Percent)[] HonorPieces =
        [(SORT.ARMOR, 20), (SORT.HELMET, 50), (SORT.SHIRT, 10), (SORT.PANTS, 10), (SORT.SOCK, 10)];

    /// <summary>
    /// Each wing with the lowest stage at which it counts.
    /// </summary>
    private static readonly (int Wing, int Stage)[] Wings =
    [
        (WING_1_RESET_500, 500), (WING_2_RESET_1000, 1000), (WING_7_RESET_1500, 1500),
        (WING_8_RESET_2000, 2000), (WING_14_RESET_2500, 2500), (WING_15_RESET_3000, 3000),
    ];

    public EmblemPayout(int stage)
    {
        BigInteger total = 0;
        foreach (var part in Enum.GetValues<EMBLE>()) total += getEmbleCount(part);
        total += total * RankingPercent / 100;
        // BigInteger cannot be multiplied by a double, so the factor is cut to whole hundredths:
        // 1.5 becomes 150 / 100. Multiplier has to run before CostumeFactor, whose wings scale the
        // CostumePercent gathered so far.
        total = total * (long)(Multiplier() * 100) / 100;
        // The ring counts in tenths: a value of 3 gives 13 / 10, or 30 % more.
        total = total * (RingTenths + 10) / 10;
        total += total * SoulRingPercent / 100;
        total = total * (long)(CostumeFactor(stage) * 100) / 100;
        Subtotal = total;

        UpgradeBonus = total * (long)(UpgradeEffect * 1000) / 1000;
        total += UpgradeBonus;
        if (IsBlessed) total *= 2;
        // Totems compound: two at 50 % turn 100 into 150 and then 225. An unplaced one adds
        // nothing.
        foreach (int? percent in TotemPercents) total += total * (percent ?? 0) / 100;
        Total = total;
    }

    public int RankingPercent { get; } = DEF_Balancing.RankingBuff_Emble(DEF.gRankingLevel);

    public long SoulStonePercent { get; } = (long)DEF.getStoneValue(DEF.SoulStone.EMBLE);

    public int HonorEmblemPercent { get; } = getHonorEmbleNowValue(HONOR_EMBLE.EMBLE);

    public BigInteger RingTenths { get; } = DEF_Accesory.getAccesoryAbillity_BigInteger(DEF_Balancing_Pet.PS3_EMBLE);

    public BigInteger SoulRingPercent { get; } = DEF_SOUL_RING.Balancing_Skill_Percent(DEF_SOUL_RING.SKILL.EMBLE);

    public double UpgradeEffect { get; } = getHeroUpgradeEffect(EmblemUpgrade, DEF.getHeroUpgrade(EmblemUpgrade));

    public bool IsBlessed { get; } = Datamanager.CheckSkillPassiveTime(Datamanager.PASSIVE.EMBLE) > 0;

    /// <summary>Null for a totem that is not placed.</summary>
    public int?[] TotemPercents { get; } = [.. Enumerable.Range(FirstTotem, TotemCount).Select(DEF_Balancing_Emble_Father.PlacedAbility)];

    /// <summary>The costumes' share, for display only.</summary>
    public long CostumePercent { get; private set; }

    /// <summary>The total before the emblem upgrade, the blessing and the totems.</summary>
    public BigInteger Subtotal { get; }

    public BigInteger UpgradeBonus { get; }

    public BigInteger Total { get; }

    /// <summary>
    /// Adds the helmets to CostumePercent on the way, so a second call would count them twice.
    /// </summary>
    private double Multiplier()
    {
        double multiplier = 1 + Datamanager.getPetSkillAbillity(DEF_Balancing_Pet.PS3_EMBLE);
        multiplier *= (SoulStonePercent + 100) / 100f;
        multiplier *= (HonorEmblemPercent + 100) / 100f;
        foreach (var (set, skipped) in Helmets)
        {
            if (!new CostumePiece(SORT.HELMET, set).Counts) continue;
            // At upgrade level 7 the first helmet is capped at 5 levels and the second has 7 - 4 =
            // 3, giving 1.5 x 1.3 = 1.95, while CostumePercent simply adds up to 80.
            long levels = Math.Clamp(DEF.getHeroUpgrade(EmblemUpgrade) - skipped, 0, HelmetLevels);
            multiplier *= 1 + 0.1 * levels;
            CostumePercent += 10 * levels;
        }
        return multiplier;
    }

    private float CostumeFactor(int stage)
    {
        float factor = 1;
        // Below manager level 1 neither the honor set nor the wings count; the helmets in
        // Multiplier still do.
        if (DEF.gManagerLevel < 1) return factor;
        foreach (var (sort, percent) in HonorPieces)
        {
            if (!new CostumePiece(sort, HonorSet).Counts) continue;
            // The five pieces add up to 100 %, so the full set gives 200 % and a factor of 3
            // before wings.
            int gain = CheckFullSet_26() ? 2 * percent : percent;
            factor += gain / 100f;
            CostumePercent += gain;
        }
        foreach (var (wing, fromStage) in Wings)
        {
            int level = GET_WING_LEVEL(wing);
            if (level <= 0 || stage < fromStage) continue;
            // A wing starts at 1.5 and gains 0.1 a level, so level 9 gives 2.3, and level 10 jumps
            // to 4. Several wings multiply one another.
            float wingFactor = level >= TopWingLevel ? 4 : 1.5f + 0.1f * (level - 1);
            factor *= wingFactor;
            CostumePercent = (long)(CostumePercent * wingFactor);
        }
        return factor;
    }
}

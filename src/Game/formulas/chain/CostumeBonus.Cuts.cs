using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

// What costumes take off the price of the next sword.
internal static partial class CostumeBonus
{
    /// <summary>The shirt collection and the helmets lower the sword's price in gold.</summary>
    public static BigInteger CutSwordGold(BigInteger gold) => Cut(gold, collection: SORT.SHIRT, SORT.HELMET);

    /// <summary>The pants collection and the armors lower the sword's price in materials.</summary>
    public static BigInteger CutSwordJewels(BigInteger jewels) => Cut(jewels, collection: SORT.PANTS, SORT.ARMOR);

    private static BigInteger Cut(BigInteger price, SORT collection, SORT sort)
    {
        if (new CostumePiece(collection, CollectorSet).Counts)
            price = price.Scale(CostumePiece.OwnedCount(collection) < CollectorPieces ? 80 : 50);
        for (int set = FirstThemeSet; set < MAX_ELSE; set++)
            if (new CostumePiece(sort, set).Counts) price = price.Scale(ThemeCut(sort, set)).Scale(SecondThemeCut(set));
        for (int set = SUPER_SET_7; set <= SUPER_SET_12; set++)
            price = new CostumePiece(sort, set).ApplySuperCut(price);
        return price;
    }

    /// <summary>The percentage of the price that a piece leaves.</summary>
    private static int ThemeCut(SORT sort, int set) => set switch
    {
        11 => CheckFullSet_11() ? 30 : 70,
        12 => CheckFullSet_12() ? 50 : 70,
        13 => CheckFullSet_13() ? 30 : 50,
        14 => HasManager ? 40 : 50,
        15 => ByFullSet(set, 20, 50),
        16 when !IsEarlyStage => Neutral,
        16 => sort == SORT.HELMET ? 20 : ByFullSet(set, 20, 90),
        17 or 19 => 80,
        18 => HasLateSword ? 50 : Neutral,
        20 or 37 or 39 or 40 => 50,
        21 => ByFullSet(set, 10, 20),
        22 => ByFullSet(set, 30, 50),
        23 => ByFullSet(set, 10, 60),
        24 or 28 or 29 or 30 or 34 or 35 or 36 or 38 => 10,
        27 => HasBothAttackSets ? 30 : 90,
        (>= 31 and <= 33) or (>= 41 and <= 44) => 1,
        _ => Neutral,
    };

    /// <summary>Some pieces cut a second time, after truncation, when their condition holds.</summary>
    private static int SecondThemeCut(int set) => set switch
    {
        24 when CheckFullSet(set) => 80,
        28 when KnightSoulsInCredit => 80,
        29 when PassiveSkillRuns => 50,
        30 when HasFiveWings => 50,
        35 when CheckFullSet_34_titan() => 50,
        36 when CheckFullSet_37_Micheal() => 50,
        38 when CheckFullSet_38_SkelSanta() => 50,
        _ => Neutral,
    };
}

/*
 * Raises a hero upgrade's level and carries the result over to the costumes. upHeroUpgrade first
 * settles whether a dimension item doubles the gain, then stores the new level, and only then
 * derives costume progress from the stored levels. The order matters, because the costume loop
 * reads the level just written.
 */
namespace Tallowmere.Game;

// The hero upgrades bought with honor emblems.
public static partial class DEF
{
    private const int UpgradeProgressPiece = 3;
    private const int LuckyCountPiece = 8;
    private const int LevelsPerProgressStep = 10000;

    /// <summary>The costume sorts that grow with an upgrade.</summary>
    private static readonly (int Upgrade, DEF_COSTUME.SORT Sort)[] CostumesFedByUpgrades =
    [
        (EMBLE_SHOP_SELL_GOLD, DEF_COSTUME.SORT.SHIRT),
        (EMBLE_MON_GOLD, DEF_COSTUME.SORT.PANTS),
        (EMBLE_JEWEL_GET, DEF_COSTUME.SORT.SOCK),
    ];

    public static long getHeroUpgrade(int upgrade) => gHeroUpgrade[upgrade];

    public static void upHeroUpgrade(int upgrade, long levels)
    {
        // An upgrade without a doubling item makes no roll. Otherwise the remainder is 0 to 99, so
        // 0 percent never doubles and 100 always does.
        bool doubled = DoublingItem(upgrade) is { } item && Rng.Range(0, 10000) % 100 < DimensionItems.Percent(item);
        gHeroUpgrade[upgrade] = Saturating.Add(gHeroUpgrade[upgrade], doubled ? 2 * levels : levels);

        bool lucky = Rng.Range(0, 1000) % 100 == 0;
        foreach (var (feeder, sort) in CostumesFedByUpgrades)
        {
            // Whole steps only: 25,000 levels give progress 2. All three costumes are rewritten on
            // each call, but only the raised upgrade's costume can gain the lucky count.
            DEF_COSTUME.LevelElseSet(sort, UpgradeProgressPiece, gHeroUpgrade[feeder] / LevelsPerProgressStep);
            if (lucky && feeder == upgrade)
                DEF_COSTUME.LevelElseSet(sort, LuckyCountPiece, DEF_COSTUME.LevelElse(sort, LuckyCountPiece) + 1);
        }
    }

    /// <summary>The dimension item that gives an upgrade a chance to count twice.</summary>
    private static int? DoublingItem(int upgrade) => upgrade switch
    {
        EMBLE_SHOP_SELL_GOLD => DIMENTION_2STAR_EMLBE_SHOP,
        EMBLE_MON_GOLD => DIMENTION_2STAR_EMLBE_MONGOLD,
        EMBLE_JEWEL_GET => DIMENTION_2STAR_EMLBE_JEWEL,
        EMBLE_SWORD => DIMENTION_2STAR_EMLBE_ATTACK,
        EMBLE_CRITICAL_DMG => DIMENTION_2STAR_EMLBE_CRITICAL,
        EMBLE_ATT_PET => DIMENTION_2STAR_EMLBE_PET,
        _ => null,
    };
}

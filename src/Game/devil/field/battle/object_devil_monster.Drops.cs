/*
 * Works out what a dead monster pays. Gold grows with the stage, while tickets, jewels and potions
 * depend on a kill count that the caller passes in. The amount methods only return numbers,
 * whereas the potion methods credit DEF_DEVIL themselves. While temptation time is left, gold and
 * EXP are multiplied, and only then can potions drop.
 */
namespace Tallowmere.Game;

// What a kill pays. Tickets, ruby and potions follow the count of kills, not luck.
public sealed partial class object_devil_monster
{
    private const int TemptationFactor = 5;
    private const int BaseGold = 30;
    private const int BaseExp = 30;
    private const int StagesPerGold = 5;
    private const int SmallPotion = 0;
    private const int MediumPotion = 1;

    private static bool IsTempted => DEF_DEVIL.FREE_EXITING_TOTAL_TIME > 0;

    /// <summary>The two larger monthly packages double gold and EXP while they run.</summary>
    public static int PackageFactor => pop_devil_shop_event.NOW_OFFLINE_PACKAGE()
        && (pop_devil_shop_event.MONTH)DEF_DEVIL.EVENT_MONTH_PACKAGE is pop_devil_shop_event.MONTH.BIG or pop_devil_shop_event.MONTH.MEDIUM
        ? 2
        : 1;

    /// <summary>
    /// Integer division raises the stage part by one every 5 stages: stage 12 without a package
    /// pays 12 / 5 + 30 = 32, or 5 * 32 = 160 while tempted.
    /// </summary>
    public static int DATA_GET_GOLD(int nStage) => IsTempted
        ? PackageFactor * TemptationFactor * (nStage / StagesPerGold + BaseGold)
        : PackageFactor * (nStage / StagesPerGold) + BaseGold;

    public static int DATA_GET_EXP() => BaseExp * PackageFactor * (IsTempted ? TemptationFactor : 1);

    public static int DATA_GET_JEWEL(int nCount) => nCount % 20 == 0 ? 1 : 0;

    /// <summary>
    /// A boss ticket takes the place of the ordinary one: 96 divides by 3, but the boss rule claims
    /// it, so this gives 0.
    /// </summary>
    public static int DATA_GET_TICKET(int nCount) => nCount % 3 == 0 && DATA_GET_TICKET_BOSS(nCount) == 0 ? 1 : 0;

    public static int DATA_GET_TICKET_BOSS(int nCount) => nCount % 100 is 46 or 96 ? 1 : 0;

    public static void DATA_GET_COSTUME_POTION(int nCount)
    {
        if (RollPotion(nCount % 60 == 39) is { } size) DEF_DEVIL.USE_EXP_COSTUME_POTION_COUNT(Rng.Range(0, DEF_DEVIL.CostumeParts), size, 1);
    }

    public static void DATA_GET_PET_POTION(int nCount)
    {
        if (RollPotion(nCount % 300 == 199) is { } size) DEF_DEVIL.USE_EXP_PET_POTION_COUNT(size, 1);
    }

    public static void DATA_GET_GAURDIAN_POTION(int nCount)
    {
        if (RollPotion(nCount % 300 == 125) is { } size) DEF_DEVIL.USE_EXP_GAURDIAN_POTION_COUNT(size, 1);
    }

    /// <summary>Rolls and credits the potions of the kill with this count.</summary>
    public static void DropPotions(int count)
    {
        DATA_GET_COSTUME_POTION(count);
        DATA_GET_PET_POTION(count);
        DATA_GET_GAURDIAN_POTION(count);
    }

    /// <summary>
    /// Null stands for no potion because 0 is already the small size. The small roll is made only
    /// when the medium one fails, so a due kill gives one potion at most.
    /// </summary>
    private static int? RollPotion(bool due)
    {
        if (!due || !IsTempted) return null;
        if (Rng.Range(0, 100) < 1) return MediumPotion;
        return Rng.Range(0, 100) < 20 ? SmallPotion : null;
    }
}

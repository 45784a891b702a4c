using System.Globalization;

namespace Tallowmere.Game;

/// <summary>
/// What the server's word on a point-shop purchase credits: the balances and levels of the normal and royal tabs, a royal
/// item given on the spot, and a sky item. The shop shows what these leave in the state.
/// </summary>
public static partial class PointShopClaims
{
    /// <summary>The first of a royal purchase's credit values, before the item.</summary>
    public const string RoyalCredit = "royal";

    private const string SkySuccess = "[R]";
    private const int RuneKinds = 8;

    /// <summary>The royal items that the game credits on the spot. The others act through their level alone.</summary>
    private static readonly Dictionary<pop_ranking_shop.Royal, (string LogLine, Action Grant)> RoyalCredits = new()
    {
        [pop_ranking_shop.Royal.Ruby] = ("BUY : BUYRUBY", () => DEF.UseRuby(1000)),
        [pop_ranking_shop.Royal.Soul] = ("BUY : BUYSOUL", () => DEF.UseSoul(5000)),
        [pop_ranking_shop.Royal.Gem] = ("BUY : BUYCASH", () => DEF.UseCash(10_000)),
        [pop_ranking_shop.Royal.EmblemEssence] = ("BUY : DEF.EMBLE_TICKET", () => DEF.EMBLE_TICKET++),
        [pop_ranking_shop.Royal.ManagerBag] = ("BUY : DEF.MANAGER_TICKET", () => DEF.MANAGER_TICKET++),
        [pop_ranking_shop.Royal.SoulScroll] = ("BUY : DEF.gRankingItemResetOption", () => DEF.gRankingItemResetOption++),
        [pop_ranking_shop.Royal.TimeStone] = ("BUY : DEF.gRankingItemChangeSet", () => DEF.gRankingItemChangeSet++),
    };

    /// <summary>Reads the reply to the opening query or a normal or royal purchase, and credits a royal item.</summary>
    internal static ClaimOutcome SettleTrade(PendingClaim claim, string reply)
    {
        if (!ApplyBalances(reply)) return ClaimOutcome.Unsettled;
        if (claim.Credit is [RoyalCredit, var item]) Credit((pop_ranking_shop.Royal)int.Parse(item, CultureInfo.InvariantCulture));
        return ClaimOutcome.Credited;
    }

    /// <summary>Reads the reply to a sky purchase, and credits it.</summary>
    internal static ClaimOutcome SettleSkyPurchase(PendingClaim claim, string reply)
    {
        if (!reply.Begins(SkySuccess) || !int.TryParse(reply.AsSpan(SkySuccess.Length), CultureInfo.InvariantCulture, out int skyPoints))
            return ClaimOutcome.Unsettled;
        pop_ranking_over8000.POINT = skyPoints;
        LastRunes = Credit((pop_ranking_shop.Sky)int.Parse(claim.Credit[0], CultureInfo.InvariantCulture));
        return ClaimOutcome.Credited;
    }

    /// <summary>Takes the points and the levels of both tabs from a reply; false, changing nothing, for one that is not whole.</summary>
    internal static bool ApplyBalances(string reply)
    {
        if (Balances.Parse(reply) is not { } balances) return false;
        DEF.gRankingPoint = balances.Points;
        DEF.gRankingPoint_vip = balances.RoyalPoints;
        balances.Levels.CopyTo(DEF.gRankingItem, 0);
        balances.RoyalLevels.CopyTo(DEF.gRankingItem_vip, 0);
        return true;
    }

    private static void Credit(pop_ranking_shop.Royal item)
    {
        if (!RoyalCredits.TryGetValue(item, out var credit)) return;
        Log.Debug(credit.LogLine);
        credit.Grant();
    }

    /// <returns>The runes won, by kind, when the item is a rune box; otherwise none.</returns>
    private static int[] Credit(pop_ranking_shop.Sky item)
    {
        switch (item)
        {
            case pop_ranking_shop.Sky.RoyalCoupon: DEF.gRankingPoint_vip = Saturating.Add(DEF.gRankingPoint_vip, 300); break;
            case pop_ranking_shop.Sky.Pass: DEF.gRankingOverSkyPass = 1; break;
            case pop_ranking_shop.Sky.LegendPass or pop_ranking_shop.Sky.GodPass: DEF.gRankingOverSkyPass++; break;
            case pop_ranking_shop.Sky.WeakRunes: return OpenRuneBox(ref DEF.gRankingOverRuneBox_1, runes: 6);
            case pop_ranking_shop.Sky.GreatRunes: return OpenRuneBox(ref DEF.gRankingOverRuneBox_2, runes: 15);
            case pop_ranking_shop.Sky.UltraRunes: return OpenRuneBox(ref DEF.gRankingOverRuneBox_3, runes: 25);
            case pop_ranking_shop.Sky.Essence: DEF.RANKING_ITEM_JUMPESSENCE_MAKE++; break;
            case pop_ranking_shop.Sky.EssenceSpell: DEF.RANKING_ITEM_JUMPESSENCE_ENHANCE++; break;
        }
        return [];
    }

    private static int[] OpenRuneBox(ref int boxesBought, int runes)
    {
        boxesBought++;
        int[] won = new int[RuneKinds];
        for (int i = 0; i < runes; i++)
        {
            int kind = Rng.Range(0, 1000) % RuneKinds;
            won[kind]++;
            DEF.RUNE_COUNT[kind]++;
        }
        return won;
    }

    private sealed record Balances(int Points, int[] Levels, int RoyalPoints, int[] RoyalLevels)
    {
        public static Balances? Parse(string text) => Wire.Read(() =>
        {
            string[] parts = text.Split('/');
            return new Balances(Wire.Int(parts[0]), ParseLevels(parts[1]), Wire.Int(parts[2]), ParseLevels(parts[3]));
        });

        private static int[] ParseLevels(string list) => [.. list[..^1].Split('#').Take(DEF.RANKING_ITEM_MAX).Select(Wire.Int)];
    }
}

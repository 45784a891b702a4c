using System.Globalization;

namespace Tallowmere.Game;

/// <summary>What a partner game's coupon code pays once the server has taken it, and which of its levels are used.</summary>
public static class CouponClaims
{
    public const string Page = "qz_tallowmere_get_coupon";

    /// <summary>The levels of each partner game's codes.</summary>
    public const int Levels = 20;

    private const int PartnerCash = 5000;

    /// <summary>A character for each level of a partner game: "1" once it has been used.</summary>
    public static ref string UsedLevels(string game) => ref game == "GRIVLET" ? ref DEF.GRIVLET : ref DEF.TOMBRASK;

    /// <summary>Credits the gems of a coupon, and has the settings' panel say how many.</summary>
    public static void Pay(int cash)
    {
        pop_coupon.gSuccessMsg = $"{cash}";
        DEF.UseCash(cash);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    /// <summary>Reads the server's word on a partner code. A reply that is none of its words leaves the claim to be asked again.</summary>
    internal static ClaimOutcome SettleCoupon(PendingClaim claim, string reply)
    {
        if (!Begins(reply, "OK$")) return ClaimOutcome.Unsettled;
        if (!Begins(reply, "OK$SUCCESS") || Begins(reply, "OK$COUPON_NUMBER") || Begins(reply, "OK$ALREADY_USE")) return ClaimOutcome.Refused;
        string game = claim.Field("game");
        char[] levels = UsedLevels(game).PadRight(Levels, '0').ToCharArray();
        levels[int.Parse(claim.Credit[0], CultureInfo.InvariantCulture)] = '1';
        UsedLevels(game) = new string(levels);
        DEF.DEBUG($"{game} : {UsedLevels(game)}");
        Pay(PartnerCash);
        return ClaimOutcome.Credited;
    }

    private static bool Begins(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);
}

using System.Security.Cryptography;

namespace Tallowmere.Server;

/// <summary>Codes that are good once for each installation: partner coupons, and the promotion code for the VIP edition.</summary>
internal static class Codes
{
    private const string Anybody = "";
    private const string VipCode = "vip code";
    private const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int CodeLength = 12;

    public static string Coupon(Call call)
    {
        call.Sender("id");
        string code = call.Text("coupon").ToUpperInvariant();
        if (!call.Settings.Coupons.Contains(code, StringComparer.OrdinalIgnoreCase)) return "OK$COUPON_NUMBER";
        bool onceForEveryone = call.Settings.CouponsOnceForEveryone.Contains(code, StringComparer.OrdinalIgnoreCase);
        return call.ClaimOnce("coupon " + code, onceForEveryone ? Anybody : call.Installation) ? "OK$SUCCESS" : "OK$ALREADY_USE";
    }

    /// <summary>The standard edition asks for a code; the VIP edition reports that the move is done.</summary>
    public static string VipMove(Call call)
    {
        if (call.Settings.VipPackages.Contains(call.Text("package"))) return call.HasClaimed(VipCode, call.Installation) ? "success" : "fail";
        return call.ClaimOnce(VipCode, call.Installation) ? RandomNumberGenerator.GetString(CodeLetters, CodeLength) : "over";
    }
}

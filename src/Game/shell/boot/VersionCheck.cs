/*
 * Posts the version form and spreads the reply over static fields of several classes. The splash
 * yields on the request and calls Read if it succeeded; StartScene.Skip waits for it instead. Read
 * takes fields separated by '#', with the ad counters nested in field 8 and separated by '/'.
 * Values are stored as they are parsed, so a reply that breaks off still leaves its earlier fields
 * in place.
 */
using System.Globalization;

namespace Tallowmere.Game;

/// <summary>Asks the server which versions may play. The reply also brings its clock, a link and the ad counters.</summary>
public static class VersionCheck
{
    private const string VipEventPrefix = "EVENT_IOS_VIP_FREE$";

    public static HttpRequest Post()
    {
        // The iOS values must be set before the form below reads them.
        if (Host.IsIos)
        {
            DEF_DEVICE.gPackage = RootInit.IOS_PACKAGE_NAME;
            DEF_DEVICE.gVERSION_CODE = RootInit.MARKET_APPLE_VER;
            DEF_DEVICE.gVERSION_NAME = RootInit.MARKET_APPLE_VER_NAME;
        }
        return ServerGate.Post(new Form("qz_version5")
        {
            { "package", DEF_DEVICE.gPackage },
            { "version", DEF_DEVICE.gVERSION_CODE },
            { "purchase", DEF.gPurchaseMoney },
            { "id", DEF.gRankingID },
            { "market", RootInit.MARKET },
            { "language", DEF.GetLanguage() },
        });
    }

    /// <summary>Stores the reply's fields in order, up to the first that is missing or is no number.</summary>
    public static void Read(string reply)
    {
        DEF.DEBUG(reply);
        string[] fields = reply.Split('#');
        // The && chain stops at the first failure. "a#120#1.2#b#x" stores 120 and "1.2", then
        // stops because "x" is no number. Fields 0 and 3 are not read.
        bool complete = Number(fields, 1, ref DEF_DEVICE.gForceUpdateCode)
            && Text(fields, 2, ref DEF_DEVICE.gForceUpdateCodeName)
            && Number(fields, 4, ref DEF_DEVICE.gNowUpdateCode)
            && Text(fields, 5, ref DEF_DEVICE.gNowUpdateCodeName)
            && Number(fields, 6, ref DEF.gServerTime)
            && Text(fields, 7, ref DEF.gCafe)
            && fields.Length > 8
            && ReadAdCounters(fields[8].Split('/'));
        // The link is taken just when all fields before it were good.
        if (complete && fields.Length > 9 && fields[9].StartsWith(VipEventPrefix, StringComparison.Ordinal))
            go_ios_vipversion.gUrlVIPEvent = fields[9][VipEventPrefix.Length..];
    }

    private static bool ReadAdCounters(string[] values)
    {
        bool complete = Number(values, 0, ref field_gift.gADMOB_PlayCount)
            && Number(values, 1, ref field_gift.gADMOB_TapCount)
            && Number(values, 2, ref field_gift.gADMOB_Show)
            && Number(values, 3, ref page_shop.gADMOB_PlayCount)
            && Number(values, 4, ref page_shop.gADMOB_TapCount)
            && Number(values, 5, ref page_shop.gADMOB_Show);
        // Runs even after an incomplete list, so both Show values are at least 1 whatever came in.
        field_gift.gADMOB_Show = Math.Max(1, field_gift.gADMOB_Show);
        page_shop.gADMOB_Show = Math.Max(1, page_shop.gADMOB_Show);
        return complete;
    }

    private static bool Text(string[] fields, int index, ref string store)
    {
        // An empty field counts as present and is stored.
        if (index < fields.Length) store = fields[index];
        return index < fields.Length;
    }

    private static bool Number<T>(string[] fields, int index, ref T store) where T : struct, IBinaryInteger<T>
    {
        // A missing, malformed or out-of-range number leaves the stored value alone.
        if (index >= fields.Length || !T.TryParse(fields[index], CultureInfo.InvariantCulture, out var number)) return false;
        store = number;
        return true;
    }
}

namespace Tallowmere.Server;

/// <summary>Every command, by the form's "page". docs/server.md gives their fields and replies.</summary>
internal static class CommandTable
{
    /// <summary>
    /// The commands that commit something that the game credits, or that pay into the mailbox. A key sent with one of
    /// them has its first reply kept (<see cref="KeptReplies"/>); the game's claims are checked against this list.
    /// </summary>
    public static readonly IReadOnlySet<string> Keyed = new HashSet<string>
    {
        "qz_gift_client_get",
        "qz_gift_client_get_all",
        "qz_rankpointshop_ver3",
        "qz_ranking_over8000_rankingshop",
        "qz_ranking_over8000",
        "qz_tallowmere_get_coupon",
        "offerwall_complete",
    };

    public static Func<Call, string>? Find(string page) => page switch
    {
        "qz_servertime" => Status.Time,
        "qz_servertime_daybase" => Status.DayStart,
        "qz_serverday" => Status.Day,
        "qz_admin_checkstop_ver2" => Status.Maintenance,
        "qz_version5" => Status.Versions,

        "qz_start_check4" => Players.CheckIn,
        "qz_makeid_ver3" => Players.MakeId,

        "qz_logIAP" => Logs.Purchase,
        "qz_logBoosterEvent" => Logs.Booster,
        "qz_logsave" => Logs.OddReply,
        "qz_ios_recovery" => Logs.RecoveryInfo,

        "qz_savedata4" => Backups.Save,
        "qz_savedata_devil3" => Backups.SaveDevilWorld,
        "qz_savedata3" => Backups.Recover,
        "qz_movedata_event_by_tel" or "qz_movedata_event_by_tel_ver4" => Backups.LoadMainRecord,
        "qz_RestoreIOS" => Backups.RestoreOnIos,
        "qz_movedata2" or "qz_movedata3" => Transfers.BetweenPhones,
        "qz_ios_event_recovery" => Transfers.BetweenEditions,
        "event_upgrade_vip" => Codes.VipMove,
        "qz_tallowmere_get_coupon" => Codes.Coupon,

        "qz_getlevelinfo_ver3" => Periods.Join,
        "qz_sendranking_ver6" => Periods.Send,
        "qz_rankpointget_ver3" => Periods.Claim,
        "qz_ranking_over8000_ver2" => Leagues.List,
        "qz_ranking_over8000" => Leagues.Reward,
        "qz_rankpointshop_ver3" => PointShops.Trade,
        "qz_ranking_over8000_rankingshop" => PointShops.BuyWithSkyPoints,
        "qz_devil_ranking_ver1" => DevilRanking.List,

        "qz_soulweaponInfo_ver3" => Arena.Upload,
        "qz_soulweaponInfo_get_ver5" => Arena.Search,
        "qz_soulweapon_refreshRaking_ver3" => Arena.Report,

        "qz_gift_client_info4" => Mailbox.Info,
        "qz_gift_client_get" => Mailbox.Claim,
        "qz_gift_client_get_all" => Mailbox.ClaimGiftToAll,
        "offerwall_list" => Offers.List,
        "offerwall_complete" => Offers.Complete,

        _ => null,
    };
}

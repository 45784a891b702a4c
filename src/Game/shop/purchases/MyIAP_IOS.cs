namespace Tallowmere.Game;

/// <summary>The iOS store: its waiting overlay, its callbacks, and the restoring of what was bought for good.</summary>
public partial class MyIAP_IOS
{
    /// <summary>What the recovery panel is told. The three daily passes report their own index, 0 to 2.</summary>
    private const int NothingRestored = -1, SkillsRestored = 3, VideoRestored = 4;

    private static MyIAP_IOS? instance;

    private string m_TransactionID = "";
    private string m_Log = "";

    private static MyLoading? Overlay => Scene.TryGet<MyLoading>();

    public static MyIAP_IOS GetInstance() => instance ??= new();

    /// <summary>The store answers with one <see cref="ResultRestoreItem"/> for each item.</summary>
    public static void RestoreCompletedTransactions()
    {
        Host.Phone.Bridge.Listen(NativeCallback.IosRestored, GetInstance().ResultRestoreItem);
        Host.Phone.Store.Restore();
    }

    /// <summary>Backs the game up and records a purchase, so that another device can bring both back.</summary>
    public static IEnumerator RecordForRestore(string product, string transaction)
    {
        MyCloud.BackUpData();
        var form = new Form("qz_RestoreIOS")
        {
            { "phone", DEF.gGooglePlayGameID },
            { "id", DEF.gRankingID },
            { "buytime", DEF.gServerTime },
            { "transationID", transaction },
            { "buyname", product },
            { "mode", "SAVE" },
        };
        var request = ServerGate.Post(form, Host.Settings.RestoreGateUrl);
        yield return request.Done();
        DEF.DEBUG("Restore record : " + (request.Error ?? request.Text));
    }

    public void BuyItem()
    {
        DEF.DEBUG("iOS purchase : " + gProductID);
        var bridge = Host.Phone.Bridge;
        bridge.Listen(NativeCallback.IosSheetClosed, PurchaseLoaded);
        bridge.Listen(NativeCallback.IosTransaction, SendTransactionID);
        bridge.Listen(NativeCallback.IosBought, _ => MyIAP.GetInstance().BuyProductIOS(gProductID, m_TransactionID));
        bridge.Listen(nameof(Verification), Verification);
        Overlay?.Loading();
        Host.Phone.Store.Request(gProductID);
    }

    public void PurchaseLoaded(string text) => Overlay?.Hide();

    public void SendTransactionID(string transaction) => m_TransactionID = transaction;

    /// <summary>The store has refused the purchase.</summary>
    public void Verification(string text)
    {
        MyIAP.gBuyCode = "";
        Overlay?.Error(text);
    }

    /// <param name="text">The item's id, "#" and its transaction id.</param>
    public void ResultRestoreItem(string text)
    {
        string[] pieces = text.Split('#');
        SetLog($"tItemID : [{pieces[0]}]");
        SetLog($"tTransactionID : [{pieces.ElementAtOrDefault(1)}]");
        pop_ios_recovery.gIng = Restore(pieces[0]);
    }

    public void SetLog(string strLog) => DEF.DEBUG(m_Log = strLog);

    public string GetLog() => m_Log;

    private int Restore(string item)
    {
        bool Is(string id) => item.StartsWith(id, StringComparison.Ordinal);

        if (Array.Find(DailyPass.All, pass => Is(pass.IosId)) is { } daily)
        {
            SetLog(daily.IosId);
            if (Is(daily.IosUpgradeId) && !daily.IsUpgraded) daily.Start(daily.UpgradedMark);
            else if (!daily.IsOwned) daily.Start(DailyPass.Bought);
            return (int)daily.Kind;
        }
        if (Is("SKILL_GREAT_VIP_RESTORE"))
        {
            pop_event_skill_free.StartSkillsForever();
            return SkillsRestored;
        }
        if (!Is("IOS_VIP_VIDEO")) return NothingRestored;
        DEF.gVideoVIP = pop_shop_vip_video.Owned;
        return VideoRestored;
    }
}

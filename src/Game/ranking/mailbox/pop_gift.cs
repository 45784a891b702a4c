namespace Tallowmere.Game;

/// <summary>The mailbox: gifts that the server keeps for the player. A gift is credited only once the server has let it go.</summary>
public partial class pop_gift : Popup
{
    private const int MostRows = 100;
    private const int CountOnly = -100;
    private const string ClaimFailed = "fail$";

    /// <summary>Shown on the field's mailbox button.</summary>
    public static int gGiftCount;

    public void Init() => ConnectGetInfo(nInit: true);

    public void Open()
    {
        Show();
        RefreshList();
        ConnectGetInfo(nInit: false);
    }

    public void OnClick_Close() => Hide();

    /// <summary>Asks for the list, or with <paramref name="nInit"/> quietly for the count alone, which works while the popup is hidden.</summary>
    public void ConnectGetInfo(bool nInit)
    {
        var request = ServerGate.Post(new Form("qz_gift_client_info4")
        {
            { "id", DEF.gRankingID },
            { "ver", nInit ? CountOnly : 0 },
            { "market", RootInit.MARKET },
            { "langauge", RootInit.LANGUAGE },
        });
        if (nInit) Scene.Root.StartTask(GetGiftCount(request));
        else StartTask(Await(request, SetGiftInfo));
    }

    public void SetGiftInfo(string nPacket)
    {
        if (nPacket.Begins("empty") || nPacket.Length == 0) DEF.gGiftList = "";
        else if (nPacket.Begins("c_")) gGiftCount = int.TryParse(nPacket.AsSpan(2), out int count) && count >= 0 ? count : gGiftCount;
        else if (!nPacket.Begins("<")) SetList(nPacket);
        if (Visible) RefreshList();
    }

    /// <summary>A "+" would end the list's token in the saved record.</summary>
    private static void SetList(string list) => (DEF.gGiftList, gGiftCount) = (list.Replace('+', '-'), MailGift.Entries(list).Length);

    private static Form ClaimForm(string page, MailGift gift) => new(page) { { "id", DEF.gRankingID }, { "index", gift.Index } };

    private IEnumerator GetGiftCount(HttpRequest request)
    {
        yield return request.Done();
        if (request.Text.Length > 0) SetGiftInfo(request.Text);
    }

    /// <summary>The overlay takes every tap and the back key, so there is one claim at a time and no closing meanwhile.</summary>
    private IEnumerator Await(HttpRequest request, Action<string> apply)
    {
        m_UINetwork.Show();
        yield return request.Done();
        m_UINetwork.Hide();
        if (request.IsFailure()) m_UIError.Show();
        else apply(request.Text);
    }

    private void OnClick_Get(MailGift gift) => StartTask(Await(ServerGate.Post(ClaimForm("qz_gift_client_get", gift)), reply =>
    {
        if (!reply.Begins(ClaimFailed))
        {
            GetGift(gift, reply);
            return;
        }
        SetList(string.Concat(reply.Split('$')[1..]));
        RefreshList();
        m_UIError.Show();
    }));

    private void OnClick_Get_All(MailGift gift) => StartTask(Await(ServerGate.Post(ClaimForm("qz_gift_client_get_all", gift)), reply =>
    {
        string[] entries = DEF.gGiftList.Split('@', StringSplitOptions.RemoveEmptyEntries);
        string[] kept = Array.FindAll(entries, entry => entry.Split('#')[0] != reply);
        if (reply == "ALREADY_GET") pop.GetInstance().OpenByString(GLOBAL.ALERT_FAULT_GIFT);
        else if (kept.Length < entries.Length) GetGift(gift, string.Concat(kept.Select(entry => "@" + entry)));
    }));

    private void GetGift(MailGift gift, string nRefreshList)
    {
        gift.Kind.Credit(gift.Amount);
        SetList(nRefreshList);
        DEF.SAVE();
        DEF_DEVIL.SAVE(0);
        DEF.SAVE_DEVICE();
        RefreshList();
        m_UIResult.Open([new Prize(gift.Kind.Sprite, gift.Kind.Format(gift.Amount))]);
    }

    private void RefreshList()
    {
        var gifts = MailGift.Entries(DEF.gGiftList).Take(MostRows).Select(MailGift.Parse).OfType<MailGift>().Where(gift => gift.SecondsLeft > 0).ToList();
        (m_UIEmpty.Visible, m_UIScroll.Visible) = (gifts.Count == 0, gifts.Count > 0);
        m_UIRows.DetachChildren();
        m_UIRows.Rows(gifts.Count, i => new scroll_item_gift(gifts[i], gifts[i].EndTime is null ? OnClick_Get : OnClick_Get_All));
        m_UIScroll.Offset = 0;
    }
}

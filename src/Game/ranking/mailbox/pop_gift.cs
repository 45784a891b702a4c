namespace Tallowmere.Game;

/// <summary>The mailbox: gifts that the server keeps for the player. A gift is credited only once the server has let it go.</summary>
public partial class pop_gift : Popup
{
    private const int MostRows = 100;

    private string? m_DrawnList;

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
        var request = ServerGate.Post(MailboxClaims.ListForm(countOnly: nInit));
        if (nInit) Scene.Root.StartTask(GetGiftCount(request));
        else StartTask(Await(request, SetGiftInfo));
    }

    public void SetGiftInfo(string nPacket)
    {
        if (nPacket.Begins("empty") || nPacket.Length == 0) DEF.gGiftList = "";
        else if (nPacket.Begins("c_")) gGiftCount = int.TryParse(nPacket.AsSpan(2), out int count) && count >= 0 ? count : gGiftCount;
        else if (!nPacket.Begins("<")) MailboxClaims.SetList(nPacket);
        if (Visible) RefreshList();
    }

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

    private void OnClick_Get(MailGift gift) => Claim(MailboxClaims.ClaimPage, gift);

    private void OnClick_Get_All(MailGift gift) => Claim(MailboxClaims.ClaimToAllPage, gift);

    /// <summary>A gift whose earlier claim is unsettled is claimed again under the same key.</summary>
    private void Claim(string page, MailGift gift)
    {
        var claim = ServerClaims.Resume(MailboxClaims.ClaimForm(page, gift), waiting => MailboxClaims.ClaimedIndex(waiting) == gift.Index, gift.Kind.Keyword, gift.Amount);
        StartTask(AwaitClaim(claim, gift));
    }

    private IEnumerator AwaitClaim(PendingClaim claim, MailGift gift)
    {
        m_UINetwork.Show();
        var request = ServerClaims.Send(claim);
        yield return request.Done();
        var outcome = ClaimOutcome.Unsettled;
        yield return ServerClaims.Settle(claim, request, settled => outcome = settled);
        m_UINetwork.Hide();
        switch (outcome)
        {
            case ClaimOutcome.Credited:
                m_UIResult.Open([Prize.Of(gift.Kind.Sprite, gift.Kind.Shown(gift.Amount), gift.Kind.Form)]);
                break;
            case ClaimOutcome.Refused when request.Text == MailboxClaims.AlreadyTaken:
                pop.GetInstance().OpenByString(GLOBAL.ALERT_FAULT_GIFT);
                break;
            case ClaimOutcome.Unsettled when MailboxClaims.AnsweredWithAnotherGift(claim, request):
                break;
            default:
                m_UIError.Show();
                break;
        }
        RefreshList();
    }

    /// <summary>A claim settled in the background changes the list while the mailbox is open.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!ReferenceEquals(m_DrawnList, DEF.gGiftList)) RefreshList();
    }

    private void RefreshList()
    {
        m_DrawnList = DEF.gGiftList;
        var gifts = MailGift.Entries(DEF.gGiftList).Take(MostRows).Select(MailGift.Parse).OfType<MailGift>().Where(gift => gift.SecondsLeft > 0).ToList();
        m_UIEmpty.Visible = gifts.Count == 0;
        m_UIScroll.ShowList(gifts.Count > 0);
        m_UIRows.DetachChildren();
        m_UIRows.Rows(gifts.Count, i => new scroll_item_gift(gifts[i], gifts[i].EndTime is null ? OnClick_Get : OnClick_Get_All));
        m_UIScroll.Offset = 0;
    }
}

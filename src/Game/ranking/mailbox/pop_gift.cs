using System.Globalization;

namespace Tallowmere.Game;

/// <summary>The mailbox: gifts that the server keeps for the player. A gift is credited only once the server has let it go.</summary>
public partial class pop_gift : Popup
{
    private const int MostRows = 100;
    private const int CountOnly = -100;
    private const string ClaimFailed = "fail$";
    private const string AlreadyTaken = "ALREADY_GET";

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
        var request = ServerGate.Post(ListForm(countOnly: nInit));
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

    private static void SetList(string list) => (DEF.gGiftList, gGiftCount) = (list, MailGift.Entries(list).Length);

    private static Form ListForm(bool countOnly) => new("qz_gift_client_info4")
    {
        { "id", DEF.gRankingID },
        { "ver", countOnly ? CountOnly : 0 },
        { "market", RootInit.MARKET },
        { "langauge", RootInit.LANGUAGE },
    };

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

    /// <summary>Reads the reply to an ordinary claim: the list that is left, or "fail$" and the list. Anything else proves nothing.</summary>
    internal static ClaimOutcome SettleClaim(PendingClaim claim, string reply)
    {
        if (reply.Begins(ClaimFailed))
        {
            if (GiftList(string.Concat(reply.Split('$')[1..])) is { } current) SetList(current.Text);
            return ClaimOutcome.Refused;
        }
        // After the last gift the list is empty, and so is a proxy's blank page: only the list itself tells them apart.
        if (reply.Length == 0)
        {
            var check = ServerGate.Ask(ListForm(countOnly: false));
            if (!check.Succeeded || check.Text.Length == 0) return ClaimOutcome.Unsettled;
            reply = check.Text.Begins("empty") ? "" : check.Text;
        }
        if (GiftList(reply) is not { } left || left.Indexes.Contains(ClaimedIndex(claim))) return ClaimOutcome.Unsettled;
        Credit(claim);
        SetList(left.Text);
        return ClaimOutcome.Credited;
    }

    /// <summary>Reads the reply to the claim of a gift to all: its index, or "ALREADY_GET".</summary>
    internal static ClaimOutcome SettleClaimToAll(PendingClaim claim, string reply)
    {
        if (reply == AlreadyTaken) return ClaimOutcome.Refused;
        if (reply != Invariant($"{ClaimedIndex(claim)}")) return ClaimOutcome.Unsettled;
        Credit(claim);
        SetList(string.Concat(MailGift.Entries(DEF.gGiftList).Where(entry => entry.Split('#')[0] != reply).Select(entry => "@" + entry)));
        return ClaimOutcome.Credited;
    }

    private static void Credit(PendingClaim claim)
    {
        if (GiftKind.Of(claim.Credit[0]) is { } kind && long.TryParse(claim.Credit[1], CultureInfo.InvariantCulture, out long amount)) kind.Credit(amount);
    }

    private static int ClaimedIndex(PendingClaim claim) => int.TryParse(claim.Field("index"), CultureInfo.InvariantCulture, out int index) ? index : -1;

    /// <summary>A list whose every entry is whole, with the indexes that it holds; null for anything else.</summary>
    private static (string Text, int[] Indexes)? GiftList(string text)
    {
        if (text.Length > 0 && !text.Begins("@")) return null;
        string[][] entries = [.. MailGift.Entries(text).Select(entry => entry.Split('#'))];
        bool whole = entries.All(fields => fields.Length >= 4 && int.TryParse(fields[0], CultureInfo.InvariantCulture, out _)
            && long.TryParse(fields[2], CultureInfo.InvariantCulture, out _));
        return whole ? (text, [.. entries.Select(fields => int.Parse(fields[0], CultureInfo.InvariantCulture))]) : null;
    }

    private void OnClick_Get(MailGift gift) => Claim("qz_gift_client_get", gift);

    private void OnClick_Get_All(MailGift gift) => Claim("qz_gift_client_get_all", gift);

    /// <summary>A gift whose earlier claim is unsettled is claimed again under the same key.</summary>
    private void Claim(string page, MailGift gift)
    {
        var claim = ServerClaims.Resume(ClaimForm(page, gift), waiting => ClaimedIndex(waiting) == gift.Index, gift.Kind.Keyword, gift.Amount);
        StartTask(AwaitClaim(claim, gift));
    }

    private IEnumerator AwaitClaim(PendingClaim claim, MailGift gift)
    {
        m_UINetwork.Show();
        var request = ServerClaims.Send(claim);
        yield return request.Done();
        m_UINetwork.Hide();
        switch (ServerClaims.Settle(claim, request))
        {
            case ClaimOutcome.Credited:
                m_UIResult.Open([new Prize(gift.Kind.Sprite, gift.Kind.Claimed(gift.Amount))]);
                break;
            case ClaimOutcome.Refused when request.Text == AlreadyTaken:
                pop.GetInstance().OpenByString(GLOBAL.ALERT_FAULT_GIFT);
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
        (m_UIEmpty.Visible, m_UIScroll.Visible) = (gifts.Count == 0, gifts.Count > 0);
        m_UIRows.DetachChildren();
        m_UIRows.Rows(gifts.Count, i => new scroll_item_gift(gifts[i], gifts[i].EndTime is null ? OnClick_Get : OnClick_Get_All));
        m_UIScroll.Offset = 0;
    }
}

/*
 * Takes a typed code, normalizes it and routes it to the built-in coupon or, by its two-letter
 * prefix, to a partner game. The built-in code is paid on the spot and reported to the server. A
 * partner code becomes a claim, which a task sends and settles. Failures are shown directly, while
 * success is signalled through gSuccessMsg, which OnFrame polls to open the success panel.
 */
namespace Tallowmere.Game;

/// <summary>The settings' coupon panel: one built-in code, and the codes of two partner games, which the server checks.</summary>
public partial class pop_coupon : Column
{
    private const int BuiltInCash = 10000;
    private const int ShortestRankingId = 2;

    /// <summary>
    /// Also serves as the reset after Close, so it must leave the input empty and both result
    /// panels hidden.
    /// </summary>
    public void Open()
    {
        Visible = Host.IsAndroid;
        m_Input.Text = "";
        m_POPFail.Hide();
        m_POPSuccess.Hide();
    }

    public void OnClick_Input()
    {
        gSuccessMsg = "";
        // The cleaned code is written back to the input, so the player sees what is compared: " gr
        // 15ab" becomes "GR15AB".
        string code = m_Input.Text = m_Input.Text.ToUpperInvariant().Replace(" ", "");
        if (DEF.gRankingID.Length < ShortestRankingId) m_POPNeedId.Show();
        else if (code.Length > 0 && code == Host.Settings.BuiltInCoupon) UseBuiltIn(code);
        else if (Begins(code, "GR")) TryPartner("GRIVLET", "GR", code);
        else if (Begins(code, "TB")) TryPartner("TOMBRASK", "TB", code);
        else Alert(TAG.ALERT_COUPON_NO_EXIST);
    }

    /// <summary>Closes the fail or the success panel.</summary>
    public void Close()
    {
        // Visibility is the only sign that a coupon was paid, so it must be read before Open hides
        // the panel.
        if (m_POPSuccess.Visible) Save();
        gSuccessMsg = "";
        Open();
    }

    protected override void OnFrame()
    {
        // Once the panel is up the message is left alone until Close empties it; otherwise the
        // panel would be shown again on each frame.
        if (gSuccessMsg.Length == 0 || m_POPSuccess.Visible) return;
        m_UICount.Text = gSuccessMsg;
        m_POPSuccess.Show();
    }

    private static bool Begins(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    private static void Alert(TAG text) => pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(text));

    private static void Save()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private static void UseBuiltIn(string code)
    {
        if (DEF.gKovretCoupon != 0)
        {
            Alert(TAG.ALERT_COUPON_ALREADY_USED);
            return;
        }
        // The used flag is set before the payment, so entering the code again ends in the alert
        // above.
        DEF.gKovretCoupon = 1;
        CouponClaims.Pay(BuiltInCash);
        ServerGate.Post(new Form("qz_logIAP")
        {
            { "phone", DEF_DEVICE.gTEL },
            { "id", DEF.gRankingID },
            { "time", ServerGate.LocalTime },
            { "title", code },
            { "price", 0 },
            { "mail", DEF.gGooglePlayMail },
            { "version", DEF_DEVICE.gVERSION_NAME },
            { "package", DEF_DEVICE.gPackage },
            { "market", RootInit.MARKET },
            { "language", RootInit.LANGUAGE },
        });
    }

    private static Form PartnerForm(string game, string code) => new(CouponClaims.Page)
    {
        { "id", DEF.gRankingID },
        { "tel", DEF_DEVICE.gTEL },
        { "version", DEF_DEVICE.gVERSION_NAME },
        { "game", game },
        { "langauge", RootInit.LANGUAGE },
        { "cloudID", DEF.gGooglePlayGameID },
        { "coupon", code },
        { "best", DEF.gNewBestStage },
        { "inapp", DEF.gPurchaseMoney },
    };

    /// <summary>The first level that fits counts, so "15..." is level 1.</summary>
    private void TryPartner(string game, string prefix, string code)
    {
        string rest = code.Replace(prefix, "");
        // Counting starts at 1 and stops at the first match: "GR15AB" leaves "15AB", which gives
        // level 1. No match gives 0, the unknown-code case below.
        int level = Enumerable.Range(1, CouponClaims.Levels).FirstOrDefault(number => Begins(rest, $"{number}"));
        // One character per level, '0' meaning unused. Padding a short or empty record keeps the
        // index level - 1 in range and reads missing levels as unused.
        char[] levels = CouponClaims.UsedLevels(game).PadRight(CouponClaims.Levels, '0').ToCharArray();
        if (level == 0) Alert(TAG.ALERT_COUPON_NO_EXIST);
        else if (levels[level - 1] != '0') Alert(TAG.ALERT_COUPON_ALREADY_LEVEL);
        else StartTask(UseCoupon(ServerClaims.Resume(PartnerForm(game, code), claim => claim.Field("coupon") == code, level - 1)));
    }

    /// <summary>A code whose earlier request went unanswered is sent again under the same key, so it pays once.</summary>
    private IEnumerator UseCoupon(PendingClaim claim)
    {
        m_POPWait.Show();
        // The send below returns its reply within the same step, so this pause gives the wait
        // dialog a chance to be drawn first.
        yield return Wait.Seconds(0.03f);
        var reply = ServerClaims.Send(claim).Wait();
        m_POPWait.Hide();

        var outcome = ClaimOutcome.Unsettled;
        // Settling comes before the reply is judged, and runs for a failed request too. A credited
        // claim needs no dialog here. The two specific "OK$" answers must be tested before the
        // bare "OK$", which would match them as well.
        yield return ServerClaims.Settle(claim, reply, settled => outcome = settled);
        if (!reply.Succeeded)
        {
            DEF.DEBUG("The coupon request failed: " + reply.Error);
            Fail("RETRY");
        }
        else if (outcome == ClaimOutcome.Credited) yield break;
        else if (Begins(reply.Text, "OK$COUPON_NUMBER")) Fail(GLOBAL.GetStringGlobal(TAG.ALERT_COUPON_NO_EXIST));
        else if (Begins(reply.Text, "OK$ALREADY_USE")) Fail(GLOBAL.GetStringGlobal(TAG.ALERT_COUPON_ALREADY_USED));
        else if (Begins(reply.Text, "OK$")) Fail("FALSE PACKET");
    }

    private void Fail(string text)
    {
        m_UIFailText.Text = text;
        m_POPFail.Show();
    }
}

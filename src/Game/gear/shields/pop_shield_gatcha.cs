/*
 * Sells draws of ten spare shields and puts them into the bag. Open picks the odds and the row of
 * buttons; a button checks the balance and shows a confirmation, and the confirmed handler checks
 * room and price, takes the payment, rolls the shields and hands them to the result popup. That
 * popup calls back here to draw again or to close. m_Bless and m_BlessPoint carry the player's
 * choice between these calls.
 */
namespace Tallowmere.Game;

/// <summary>Draws ten spare shields: normal ones for shield points, or better ones for VIP points or soul.</summary>
public partial class pop_shield_gatcha : Popup
{
    public const int NEED_NORMAL_POINT = 2000;
    public const int NEED_NORMAL_DOUBLE_CASH = 1000;
    public const int NEED_BLESS_POINT = 2000;
    public const int NEED_BLESS_SOUL = 3000;
    public const int Results = 10;

    /// <summary>
    /// A roll below 5 gives the best grade, two below the worn one; a roll of 625 or more reaches
    /// all seven steps and gives nine below.
    /// </summary>
    private static readonly DrawOdds NormalOdds = new(ShownBelow: 1, BestBelow: 2, BlessPercent: 10, Steps: [5, 15, 35, 125, 225, 425, 625]);
    private static readonly DrawOdds BlessOdds = new(ShownBelow: 0, BestBelow: 0, BlessPercent: 20, Steps: [10, 30, 80, 180, 480]);

    private readonly pop_shield_upgrade page;
    private bool m_Bless;

    /// <summary>Whether the blessed draw is paid with VIP points rather than soul.</summary>
    private bool m_BlessPoint;

    /// <summary>
    /// Full here means fewer than ten empty cells: with nine left a draw is refused, since AddToBag
    /// would lose the tenth shield.
    /// </summary>
    public static bool CheckIsBagFull() => DEF.gShieldHaveList.Count(code => code == ShieldRules.EmptyCell) < Results;

    public static int[] MakeNormalGatchaResult(bool nWithCash)
    {
        int[] shields = [.. Enumerable.Range(0, Results).Select(i => NormalOdds.Roll(surelyBlessed: nWithCash && i == 0))];
        ShieldRules.AddToBag(shields);
        return shields;
    }

    public static int[] MakeBlessGatchaResult()
    {
        int[] shields = [.. Enumerable.Range(0, Results).Select(_ => BlessOdds.Roll(surelyBlessed: false))];
        // A blessed draw holds at least one blessed shield: if no roll gave one, a random shield
        // of the ten gets the offset, so 13 becomes 113.
        if (!shields.Any(ShieldRules.IsBlessed)) shields[Rng.Range(0, Results)] += ShieldRules.BlessedOffset;
        ShieldRules.AddToBag(shields);
        return shields;
    }

    public void Open(bool nBless)
    {
        m_Bless = nBless;
        var odds = nBless ? BlessOdds : NormalOdds;
        // The lowest grade is that of a roll which reaches every step: with grade 15 worn, 15 - 2
        // - 7 = 6 for a normal draw and 15 - 0 - 5 = 10 for a blessed one.
        int highest = DEF.gShieldNumber - odds.ShownBelow, lowest = DEF.gShieldNumber - odds.BestBelow - odds.Steps.Length;
        m_UIFrame.Title.Text = GLOBAL.GetStringGlobal(nBless ? TAG.TEXT_SHIELD_BLESS : TAG.TEXT_SHIELD_NORMAL);
        m_UIText.Text = GLOBAL.GetStringGlobal(TAG.TIP_SHIELD_GATCHA)
            .Replace("[F]", $"{lowest}").Replace("[T]", $"{highest}").Replace("[P]", $"{odds.BlessPercent}");
        m_UIMin.Refresh(lowest);
        m_UIMax.Refresh(highest);
        (m_UINormalButtons.Visible, m_UIBlessButtons.Visible) = (!nBless, nBless);
        Show();
    }

    public void OnClick_Close()
    {
        Hide();
        page.Refresh();
    }

    public void OnClick_NormalOpen()
    {
        if (HasNormalPoints()) m_UIConfirmNormal.Show();
    }

    public void OnClick_NormalGatcha() => DrawNormal(withCash: false);

    public void OnClick_NormalGatchaWithCash() => DrawNormal(withCash: true);

    public void OnClick_BlessPointOpen() => OfferBlessed(withPoints: true);

    public void OnClick_BlessCashOpen() => OfferBlessed(withPoints: false);

    public void OnClick_BlessGatcha_From_Result(bool nPoint)
    {
        // Set before the draw, because BlessCurrency and BlessPrice read it.
        m_BlessPoint = nPoint;
        OnClick_BlessGatcha();
    }

    public void OnClick_BlessGatcha()
    {
        // Room is checked first, so a full bag ends the draw before any payment is tried.
        if (!HasRoom() || !BlessCurrency.TryPay(BlessPrice)) return;
        m_UIConfirmBless.Hide();
        Reveal(MakeBlessGatchaResult());
    }

    private static bool HasNormalPoints() => Currency.ShieldPoint.Covers(NEED_NORMAL_POINT);

    private static bool HasRoom()
    {
        if (CheckIsBagFull()) pop.GetInstance().OpenByString(GLOBAL.ALERT_BAG_FULL);
        return !CheckIsBagFull();
    }

    /// <summary>A blessed draw is paid in VIP shield points or in souls, as the player chose.</summary>
    private Currency BlessCurrency => m_BlessPoint ? Currency.ShieldPointVip : Currency.Soul;

    private int BlessPrice => m_BlessPoint ? NEED_BLESS_POINT : NEED_BLESS_SOUL;

    private bool CanPayBlessed() => BlessCurrency.Covers(BlessPrice);

    private void OfferBlessed(bool withPoints)
    {
        m_BlessPoint = withPoints;
        if (CanPayBlessed()) m_UIConfirmBless.Show();
    }

    private void DrawNormal(bool withCash)
    {
        int cash = withCash ? NEED_NORMAL_DOUBLE_CASH : 0;
        // Both currencies are checked before either is taken, so a draw that lacks one of them
        // costs nothing.
        if (!HasRoom() || !Currency.Cash.Covers(cash) || !HasNormalPoints()) return;
        Currency.Cash.Take(cash);
        Currency.ShieldPoint.Take(NEED_NORMAL_POINT);
        m_UIConfirmNormal.Hide();
        Reveal(MakeNormalGatchaResult(withCash));
    }

    private void Reveal(int[] shields)
    {
        // The shields are in the bag by now, so the saves below do not wait for the reveal to
        // finish.
        m_POPResult.Open(shields, m_Bless);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    /// <summary>Grades are counted down from the worn shield's. A roll of 0 to 1000 loses one more grade at each step that it reaches.</summary>
    private sealed record DrawOdds(int ShownBelow, int BestBelow, int BlessPercent, int[] Steps)
    {
        public int Roll(bool surelyBlessed)
        {
            int roll = (Rng.Range(0, 10_000) + 999) % 1001;
            // With grade 15 worn, a normal roll of 40 reaches 5, 15 and 35: 15 - 2 - 3 = 10, or
            // code 110 if blessed.
            int grade = DEF.gShieldNumber - BestBelow - Steps.Count(step => roll >= step);
            bool isBlessed = Rng.Range(0, 10_000) % 100 < BlessPercent || surelyBlessed;
            return grade + (isBlessed ? ShieldRules.BlessedOffset : 0);
        }
    }
}

/*
 * Sells warrior costume cards and moves through the pages of a draw. Open goes to the starting
 * offer while no costume is owned, and to the choice of payment otherwise. The first press of a
 * payment button picks it and brings up the count arrows; the second press pays and draws.
 * Gatcha_Start takes the price, adds the cards to the saved costumes and shows them, using the
 * count and prices that Open, the arrows or the starting offer have set.
 */
namespace Tallowmere.Game;

/// <summary>Draws warrior costume cards for cash or pet balls. The very first draw is a fixed starting offer.</summary>
public partial class pop_pet_costume_buy : Popup
{
    public const int BUY_NEED_CASH = 1000;
    public const int BUY_NEED_BALL = 1;

    private const int StartDraws = 10;
    private const int StartPrice = 50_000;
    /// <summary>
    /// Length of the tally, so the drawn index must lie from 0 to 29. The five costumes of the last
    /// grade are beyond it and do not come from a draw.
    /// </summary>
    private const int DrawableCostumes = 30;

    /// <summary>
    /// StepCount looks up the current count in this list, so m_GetCount must be one of these values
    /// when an arrow is pressed.
    /// </summary>
    private static readonly int[] DrawCounts = [1, 5, 10, 30];

    private readonly pop_pet_costume m_POPPetCostume;
    private int m_GetCount;
    private int m_NeedCash;
    private int m_NeedBall;
    private Page page;

    private enum Page { Start, Choice, ByCash, ByBall, StartResult, Result }

    /// <summary>
    /// Resets the count to 1 and its prices each time, which also discards the values left by a
    /// starting offer.
    /// </summary>
    public void Open()
    {
        m_GetCount = 1;
        RefreshFirstPOP();
        Turn(DEF.PET_WARRIOR_COSTUME_LEVEL.Any(level => level > 0) ? Page.Choice : Page.Start);
        Show();
    }

    public void OnClick_GatchaCash() => ChooseOrDraw(Page.ByCash);

    public void OnClick_GatchaBall() => ChooseOrDraw(Page.ByBall);

    public void OnClick_LeftArrow() => StepCount(-1);

    public void OnClick_Right_Arrow() => StepCount(1);

    /// <summary>
    /// Overrides the count and cash price that Open has set. If the payment fails, the page stays
    /// on the offer.
    /// </summary>
    public void OnClick_StartGatcha()
    {
        (m_GetCount, m_NeedCash) = (StartDraws, StartPrice);
        if (Gatcha_Start(byCash: true)) Turn(Page.StartResult);
    }

    /// <summary>
    /// Steps back or hides, depending on the page. After the starting result it reopens, and as a
    /// costume is now owned, the choice appears. From a chosen payment it returns to the choice
    /// with the count back at 1.
    /// </summary>
    public void OnClick_Close()
    {
        if (page is Page.Start or Page.StartResult or Page.Result)
        {
            m_POPPetCostume.RefreshWarrior(resetScroll: true);
            m_POPPetCostume.RefreshFocus();
        }
        if (page is Page.ByCash or Page.ByBall or Page.StartResult) Open();
        else Hide();
    }

    private void ChooseOrDraw(Page payment)
    {
        if (page == Page.Choice) Turn(payment);
        else if (Gatcha_Start(byCash: payment == Page.ByCash)) Turn(Page.Result);
    }

    /// <summary>
    /// Moves through the counts in a circle. Adding the length keeps the remainder from going
    /// negative: left from 1 gives (0 - 1 + 4) % 4 = 3, which is 30, and right from 30 gives (3 + 1
    /// + 4) % 4 = 0, which is 1.
    /// </summary>
    private void StepCount(int step)
    {
        m_GetCount = DrawCounts[(Array.IndexOf(DrawCounts, m_GetCount) + step + DrawCounts.Length) % DrawCounts.Length];
        RefreshFirstPOP();
    }

    private void RefreshFirstPOP()
    {
        (m_NeedCash, m_NeedBall) = (m_GetCount * BUY_NEED_CASH, m_GetCount * BUY_NEED_BALL);
        m_UICount.Text = $"x {m_GetCount}";
        m_UICash.Price.ShowAmount(m_NeedCash);
        m_UIBall.Price.ShowAmount(m_NeedBall);
    }

    private bool Gatcha_Start(bool byCash)
    {
        // Payment comes first, so a refusal returns before any card is drawn or added.
        if (!(byCash ? Currency.Cash.TryPay(m_NeedCash) : SpendBalls())) return false;
        m_UIPaidIcon.SpriteName = byCash ? "cash" : "pet_ball";
        m_UIPaidAmount.ShowAmount(byCash ? m_NeedCash : m_NeedBall);

        // Counting per costume first lets each one be saved and shown once, with its total,
        // instead of once per card.
        int[] drawn = new int[DrawableCostumes];
        for (int i = 0; i < m_GetCount; i++) drawn[DEF_Balancing_Pet.GET_COSTUME_GATCHA_INDEX()]++;
        foreach (var (index, count) in drawn.Index())
        {
            if (count > 0) new WarriorCostume(index).AddCards(count);
        }
        ShowResults(drawn);
        return true;
    }

    private bool SpendBalls()
    {
        if (DEF.PET_BALL < m_NeedBall)
        {
            pop.GetInstance().OpenByString("Not enough");
            return false;
        }
        DEF.PET_BALL -= m_NeedBall;
        return true;
    }

    /// <summary>
    /// Sets the visibility of every part from the page alone. Both payment buttons show on the
    /// choice; once one is picked the other hides and the arrows appear. The paid strip is left out
    /// after the starting offer.
    /// </summary>
    private void Turn(Page next)
    {
        page = next;
        m_UIStart.Visible = page == Page.Start;
        m_UIChoice.Visible = page is Page.Choice or Page.ByCash or Page.ByBall;
        m_UIResult.Visible = page is Page.StartResult or Page.Result;
        m_UIPaid.Visible = page == Page.Result;
        m_UICash.Visible = page != Page.ByBall;
        m_UIBall.Visible = page != Page.ByCash;
        m_UILeft.Visible = m_UIRight.Visible = page != Page.Choice;
        m_UIChoiceHint.Text = Caption.Get(page == Page.Choice ? "pet.draw_choose" : "pet.draw_count");
    }
}

namespace Tallowmere.Game;

/// <summary>The golden box of every thousandth stage from 3000 to 18000, once per run.</summary>
public partial class pop_gold_box : Popup
{
    /// <summary>The range of <see cref="DEF.GOLDBOX"/>, which counts from the box of stage 5000.</summary>
    public const int FirstBox = -2, LastBox = 13;

    private const int LastListedBox = 4;
    private const int MostStars = 6;
    private const int DoublePrice = 2000;
    private const float QuietSeconds = 5;
    private const float DoubleTapSeconds = 0.4f;

    private float m_Frame;
    private int m_Stage;

    /// <summary>Rolled and on show, until it is claimed.</summary>
    private GoldBoxPrize? prize;

    private static int NextMilestone => 5000 + 1000 * Math.Min(DEF.GOLDBOX, LastBox);

    /// <summary>An unopened box would only come straight back.</summary>
    protected override bool TakesBackKey => !m_UIOpen.Visible;

    /// <summary>The field calls this every frame.</summary>
    public void CheckGet()
    {
        m_Frame += Time.Delta;
        if (m_Frame >= QuietSeconds && !Visible && DEF.GOLDBOX <= LastBox && DEF.STAGE >= NextMilestone) Open(nReward: true, NextMilestone);
    }

    public void Open(bool nReward, int nStage)
    {
        m_Stage = DEF.GOLDBOX <= LastListedBox || nStage == 0 ? NextMilestone : nStage;
        m_UIPicture.Show("gold_box", won: false, stars: Math.Min(DEF.GOLDBOX - FirstBox + 1, MostStars));
        m_UIText.Text = nReward ? $"{m_Stage} STAGE" : GLOBAL.GetStringGlobal(TAG.GOLD_BOX_STAGE).Replace("[S]", $"{m_Stage}");
        m_UIInfo.Visible = !nReward;
        m_UIOpen.Visible = nReward;
        m_UIClaims.Visible = false;
        Show();
    }

    /// <summary>Only tells about the boxes.</summary>
    public void OnClick_Open() => Open(nReward: false, m_Stage);

    public void OnClick_Make()
    {
        MakeReward();
        Show();
    }

    public void OnClick_GetReward()
    {
        Claim();
        Hide();
    }

    public void OnClick_GetReward_Double()
    {
        if (prize is null || !Currency.Cash.TryPay(DoublePrice)) return;
        prize.Grant();
        OnClick_GetReward();
    }

    protected override void OnQuit() => Claim();

    private void MakeReward()
    {
        prize = GoldBoxPrize.Roll(DEF.GOLDBOX);
        if (!prize.WaitsForClaim) prize.Grant();
        DEF.GOLDBOX++;
        DEF.SAVE();
        DEF.SAVE_DEVICE();

        m_UIPicture.Show(prize.Sprite, won: true, prize.Stars);
        m_UIText.Text = prize.Text;
        m_UIOpen.Visible = false;
        m_UIClaims.Visible = true;
        m_UIDouble.Visible = prize.CanDouble();

        // The double claim appears under the pointer: the second half of a double tap must not buy it.
        m_UIDouble.Enabled = false;
        After(DoubleTapSeconds, () => m_UIDouble.Enabled = true);
        m_UIDouble.SetPrice(DoublePrice);
    }

    private void Claim()
    {
        if (prize is null) return;
        if (prize.WaitsForClaim) prize.Grant();
        prize = null;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }
}

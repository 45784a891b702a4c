/*
 * Carries one box or cell purchase from the offer to the saved result. Open stores the index and
 * kind, then refuses, offers a cell, or offers the box; a box that costs keys and is not to be
 * deleted goes straight on to opening. SpendAndRoll empties the cell, takes the keys and keeps the
 * reward in memory until Collect credits it. The claim and close buttons and OnQuit all lead to
 * Collect, so a rolled reward is paid even when the player does not press claim.
 */
namespace Tallowmere.Game;

/// <summary>Opens or discards one stored box and shows its reward; it also sells the next storage cell.</summary>
public partial class pop_treasure_result : Popup
{
    /// <summary>The field mission from which the finest box, the one with rings in it, may be opened.</summary>
    private const int RingMission = 6;

    private const int CashPerCell = 50, HighestCellPrice = 300;

    private readonly pop_treasure owner;
    private int m_Sort;
    private int m_Index;

    /// <summary>Keys to open the box, or cash for the cell.</summary>
    private int m_Need;

    /// <summary>Rolled and shown, but not credited yet.</summary>
    private TreasureBox.Reward? reward;

    /// <param name="n">A storage cell, or -1 to buy one.</param>
    public void Open(int n, bool delete)
    {
        // Clears any signal left from an earlier video, which OnFrame would otherwise take as
        // payment for this box.
        gVideo = 0;
        m_Index = n;
        m_Sort = n < 0 ? TreasureBox.Locked : DEF.gTreasure[n];
        if (m_Sort == TreasureBox.One && DEF.gEventIndex < RingMission) Refuse("alert_treasure_yet");
        else if (m_Sort == TreasureBox.Locked) OfferCell();
        else OfferBox(delete);
    }

    public void OnClick_Open()
    {
        if (m_Sort == TreasureBox.One && DEF.IsAccesoryFull) Refuse("alert_accesory_max");
        else if (!Currency.Key.Holds(m_Need)) Refuse("alert_less_key");
        else SpendAndRoll();
    }

    public void OnClick_ShowVideo()
    {
        gVideo = 0;
        MyVideoAds.Offer(MyVideoAds.FROM.OPEN_TREASURE);
    }

    public void OnClick_Delete()
    {
        DEF.gTreasure[m_Index] = TreasureBox.Empty;
        DEF.SAVE();
        owner.Refresh();
        Hide();
    }

    public void OnClick_OpenSlot()
    {
        Hide();
        // The search comes before the payment, so nothing is charged when no locked cell is left.
        int cell = Array.IndexOf(DEF.gTreasure, TreasureBox.Locked);
        if (cell < 0 || !Currency.Cash.TryPay(m_Need)) return;
        DEF.gTreasure[cell] = TreasureBox.Empty;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        owner.Refresh();
    }

    public void OnClick_getReward()
    {
        Collect();
        Hide();
    }

    protected override void OnFrame()
    {
        // A nonzero gVideo stands in for the keys: the need drops to zero, and the usual opening
        // path then runs without taking any.
        if (gVideo == 0 || !m_UIVideoFace.Visible) return;
        (gVideo, m_Need) = (0, 0);
        OnClick_Open();
    }

    protected override void OnQuit() => Collect();

    private void OfferCell()
    {
        // The price grows with the open cells: with three open it is 50 * 4 = 200, and from five
        // on it stays at 300.
        m_Need = Math.Min(CashPerCell * (TreasureBox.OpenCells + 1), HighestCellPrice);
        m_UICash.SetPrice(m_Need);
        ShowFace(m_UICellFace, "icon/lock", Caption.Get("treasure.buy_cell"));
    }

    private void OfferBox(bool delete)
    {
        m_Need = TreasureBox.Keys(m_Sort);
        m_UIKey.SetPrice(m_Need);
        m_UIKey.Visible = m_UIVideo.Visible = !TreasureBox.IsOff(m_Sort);
        string sprite = TreasureBox.Sprite(m_Sort);
        string question = delete ? GLOBAL.GetStringGlobal(TAG.TREASURE_REMOVE) : Caption.Get("treasure.video_hint");
        if (m_Sort == TreasureBox.Free) ShowFace(m_UIVideoFace, sprite, question);
        else if (delete) ShowFace(m_UIKeyFace, sprite, question);
        else OnClick_Open();
    }

    private void SpendAndRoll()
    {
        DEF.gTreasure[m_Index] = TreasureBox.Empty;
        Currency.Key.Take(m_Need);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        reward = TreasureBox.Roll(m_Sort);
        ShowFace(m_UIRewardFace, reward.Sprite, reward.Text, reward.Form);
        owner.Refresh();
    }

    private void Collect()
    {
        // The reward is set to null once credited, so a second call does nothing, as when the
        // player claims it and the game then quits.
        if (reward is null) return;
        DEF.gAverageBox++;
        reward.Credit();
        reward = null;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private void Refuse(string alert)
    {
        pop.GetInstance().Open(alert);
        Hide();
    }

    private void ShowFace(Row face, string sprite, string text, AmountForm form = AmountForm.Grouped)
    {
        foreach (var other in (Row[])[m_UIKeyFace, m_UIVideoFace, m_UICellFace, m_UIRewardFace]) other.Visible = other == face;
        m_UIPicture.Show(sprite, won: face == m_UIRewardFace);
        m_UIText.Writes(form).Text = text;
        m_UIText.FontSize = face == m_UIRewardFace ? 36 : 26;
        Show();
    }
}

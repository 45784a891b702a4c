/*
 * Sells level raises for the ring positions, one position at a time and in order, so a pass over
 * them must end before the next begins. The pass and the next position are both worked out from
 * the levels in DEF, with no progress stored here. A purchase raises the position, saves and plays
 * a short pulse, and RefreshInfo redraws everything when the pulse ends. Until then CanRaise turns
 * further purchases down.
 */
namespace Tallowmere.Game;

/// <summary>Raises the ring positions' levels in order: the first pass makes taking off free, the second doubles the ring.</summary>
public class pop_accesory_slot : Popup
{
    private const int TopLevel = 2;
    private const int FlashFrames = 12;

    private readonly page_accesory page;
    private readonly Slot[] m_UIPositions;
    private readonly Column m_UIPurchase;
    private readonly Label m_UIDone;
    private readonly Label m_UILevel;
    private readonly Label m_UIText;
    private readonly PriceButton m_UISoul;
    private readonly PriceButton m_UICash;
    /// <summary>
    /// The last pulse started, or null before the first purchase; CanRaise looks at whether it is
    /// still running.
    /// </summary>
    private GameTask? m_UpgradeEffect;

    public pop_accesory_slot(page_accesory page)
    {
        this.page = page;
        Content = Kit.Popup(Caption.Get("rings.slots"), OnClick_Close,
            Kit.Well(new Grid(page_accesory.SHOW_COUNT / 2).Gap(6).As(out var positions)).Pad(12),
            new Column(
                Kit.Text(size: 34).Outlined().As(out m_UILevel),
                Kit.Paragraph(size: 24).As(out m_UIText),
                Kit.Buttons(
                    Kit.Price("soul", "magic", OnClick_UpgradeSoul, Caption.Get("rings.slot_up")).Pays(Currency.Soul).As(out m_UISoul),
                    Kit.Price("cash", "cash", OnClick_UpgradeCash, Caption.Get("rings.slot_up")).Pays(Currency.Cash).As(out m_UICash))).As(out m_UIPurchase),
            Kit.Note(size: 24).As(out m_UIDone)).Wide(PopupFrame.Broad);
        m_UIPositions = positions.Rows(page_accesory.SHOW_COUNT, _ => new Slot(80, RingLook.Sprite(kind: 4, rank: 1)));
    }

    /// <summary>The pass under way is the last position's level.</summary>
    private static int m_Level => DEF.getAccesorySlot(page_accesory.SHOW_COUNT - 1);

    /// <summary>How many positions have had this pass, which is also the next to raise.</summary>
    private static int m_LevelCount => DEF.getSlotCount(m_Level + 1);

    /// <summary>
    /// False when the open positions have all had this pass or the last position has reached the
    /// top level. With 10 of 14 positions open, the first pass stops after 10, and the second
    /// cannot start until position 13 has been opened and raised.
    /// </summary>
    private static bool HasNext => m_LevelCount < DEF.gAccesorySetMax && m_Level < TopLevel;

    /// <summary>
    /// Waits for the pulse, since the prices and the marked position on show are out of date until
    /// it ends.
    /// </summary>
    private bool CanRaise => HasNext && m_UpgradeEffect is not { IsRunning: true };

    public void Open()
    {
        Show();
        RefreshInfo();
    }

    public void OnClick_UpgradeSoul()
    {
        // CanRaise is tested first, so a refused press takes no payment. The price comes from the
        // pass and count before the raise.
        if (CanRaise && Currency.Soul.TryPay(DEF_Accesory.getSlotUPSoul(m_Level, m_LevelCount))) Upgrade();
    }

    public void OnClick_UpgradeCash()
    {
        if (CanRaise && Currency.Cash.TryPay(DEF_Accesory.getSlotUPCash(m_Level, m_LevelCount))) Upgrade();
    }

    /// <summary>
    /// The page shows position levels and the count of raised positions, so it is redrawn on
    /// closing.
    /// </summary>
    public void OnClick_Close()
    {
        Hide();
        page.Refresh();
    }

    private void Upgrade()
    {
        // Taken before the raise, which moves m_LevelCount on: after position 13 has its first
        // pass, the count falls from 13 to 0.
        var slot = m_UIPositions[m_LevelCount];
        DEF.AccesorySlotUP(m_LevelCount);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        // Half a sine wave swells the slot and brings it back: its scale is 1 at t = 0, 1.2 at t =
        // 0.5 and 1 again at t = 1.
        m_UpgradeEffect = this.Animate(FlashFrames * Time.Delta, t => slot.Scale = 1 + 0.2f * MathF.Sin(t * MathF.PI), done: RefreshInfo);
    }

    private void RefreshInfo()
    {
        foreach (var (position, slot) in m_UIPositions.Index())
        {
            // Levels 0, 1 and 2 give the slot grades 0, 2 and 4, and the corner shows them as one
            // higher. The scale is put back to exactly 1 as well.
            int level = DEF.getAccesorySlot(position);
            (slot.Grade, slot.Scale, slot.Locked) = (2 * level, 1, position >= DEF.gAccesorySetMax);
            (slot.Corner.Text, slot.Corner.Visible) = (DEF_String.LevelString(level + 1), !slot.Locked);
            slot.Selected = HasNext && position == m_LevelCount;
        }
        (m_UIPurchase.Visible, m_UIDone.Visible) = (HasNext, !HasNext);
        // With nothing left to raise, a pass stopped by unopened positions asks for more to be
        // opened; otherwise the work is done.
        m_UIDone.Text = Caption.Get(m_Level < TopLevel ? "rings.open_more" : "rings.slots_done");
        // Names the level being bought. Levels are shown one above their stored value, so the pass
        // from 0 to 1 reads LV.2.
        m_UILevel.Text = $"[ffaa00]LV.{m_Level + 2}[-]";
        m_UIText.Text = GLOBAL.GetStringGlobal(m_Level == 0 ? TAG.TEXT_RING_OFF : TAG.TEXT_RING_DOUBLE);
        int soul = DEF_Accesory.getSlotUPSoul(m_Level, m_LevelCount), cash = DEF_Accesory.getSlotUPCash(m_Level, m_LevelCount);
        m_UISoul.SetPrice(soul);
        m_UICash.SetPrice(cash);
        // Cash is offered in the first pass only; the second takes soul.
        m_UICash.Visible = m_Level == 0;
    }
}

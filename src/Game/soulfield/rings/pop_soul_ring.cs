using static Tallowmere.Game.DEF_SOUL_RING;

namespace Tallowmere.Game;

/// <summary>The soul rings: one slot for each skill, the free rings, and the way to the workshop.</summary>
public partial class pop_soul_ring : Column
{
    private const int NoRing = -1;

    /// <summary>Every ring in the order of the list: most stars first.</summary>
    private static readonly int[] Codes =
        [.. Enumerable.Range(1, TopStar).Reverse().SelectMany(star => Enumerable.Range(0, SkillCount).Select(skill => DATA(skill, star)))];

    private icon_soul_ring[]? m_RingHave;
    private int m_FocusSettingSlot;

    /// <summary>The selected free ring, which is the one to wear or to work on.</summary>
    private int m_HaveFocusRingData = NoRing;

    private int Worn => SETTING_INFO(m_FocusSettingSlot);

    private bool WearsTopRing => Worn >= 0 && STAR(Worn) == TopStar;

    public void Open()
    {
        m_FocusSettingSlot = 0;
        Refresh();
    }

    public void Refresh()
    {
        foreach (var (slot, cell) in m_RingSetting.Index())
        {
            cell.Refresh(SETTING_INFO(slot));
            (cell.Corner.Visible, cell.Corner.Text) = (DEF.SOUL_RING_ENHANCE[slot] > 0, Invariant($"+{DEF.SOUL_RING_ENHANCE[slot]}"));
        }
        m_RingHave ??= owned.Rows(Codes.Length, i => new icon_soul_ring(OwnedRingSize, () => RefreshInfomation(Codes[i])), "ring_");
        foreach (var (cell, code) in m_RingHave.Zip(Codes)) cell.Refresh(code, HAVE_INFO(code));
        noRings.Visible = !m_RingHave.Any(cell => cell.Visible);
        SetFocusSetting(m_FocusSettingSlot);
    }

    /// <summary>Selects a slot, and with it a spare of its worn ring or else the best free ring for it.</summary>
    public void SetFocusSetting(int slot)
    {
        FocusSlot(slot);
        if (Worn >= 0)
        {
            SetFocusHaving(Worn);
            Present(Worn, TEXT_INFOMATION(slot, 1, -1), WearsTopRing ? enhance : takeOff);
            return;
        }
        int best = Codes.FirstOrDefault(code => SORT(code) == slot && HAVE_INFO(code) > 0, NoRing);
        SetFocusHaving(best);
        if (Worn == LockedSlot) PresentLock();
        else if (best == NoRing) Present(EmptySlot, $"{TEXT_INFOMATION(slot, 0, 0)}\n{Caption.Get("soulfield.no_ring_for_slot")}", takeOn);
        else Present(best, InfoOf(best), takeOn);
    }

    /// <summary>Selects a free ring and its slot. A worn six-star ring stays on for good.</summary>
    public void RefreshInfomation(int code)
    {
        FocusSlot(SORT(code));
        SetFocusHaving(code);
        // A ring of a locked slot is described beside the way to open its slot.
        if (Worn == LockedSlot) PresentLock(code);
        else Present(code, InfoOf(code), WearsTopRing ? noMore : Worn == code ? takeOff : takeOn);
    }

    public void OnClick_SetON() => Wear(m_HaveFocusRingData);

    public void OnClick_SetOFF() => Wear(EmptySlot);

    public void OnClick_OpenSlot()
    {
        if (!CAN_OPEN_SLOT(m_FocusSettingSlot) || !Currency.Ruby.TryPay(Balancing_RUBY_for_openslot(m_FocusSettingSlot))) return;
        OPEN_SLOT(m_FocusSettingSlot);
        SAVE();
        Refresh();
    }

    public void OnClick_Enhance() => m_POPEnhance.Open(m_FocusSettingSlot);

    public void OnClick_OpenAssemble()
    {
        if (SoulFieldKit.Require(m_HaveFocusRingData != NoRing, TAG.ALERT_NO_ASSEMBLE)) m_POPAssemble.Open(STAR(m_HaveFocusRingData));
    }

    public void OnClick_OpenDisassemble()
    {
        if (SoulFieldKit.Require(m_HaveFocusRingData != NoRing, TAG.ALERT_NO_DISASSEMBLE)) m_POPDisassemble.Open(m_HaveFocusRingData);
    }

    public void OnClick_OpenExtract()
    {
        if (m_HaveFocusRingData != NoRing) m_POPExtract.Open(m_HaveFocusRingData);
    }

    internal static string InfoOf(int code) => TEXT_INFOMATION(SORT(code), 0, STAR(code) - 1);

    internal static Prize PrizeOf(int code, string amount = "") => new(spriteRing(SORT(code), STAR(code)), amount, STAR(code) - 1, STAR(code));

    private void Wear(int code)
    {
        CHANGE_SETTING_INFO(m_FocusSettingSlot, code);
        Refresh();
    }

    private void FocusSlot(int slot)
    {
        m_FocusSettingSlot = slot;
        title.Text = TEXT_SLOT(slot);
        foreach (var (index, cell) in m_RingSetting.Index()) cell.Selected = index == slot;
    }

    private void SetFocusHaving(int code)
    {
        bool free = code != NoRing && HAVE_INFO(code) > 0;
        m_HaveFocusRingData = free ? code : NoRing;
        foreach (var (cell, own) in m_RingHave!.Zip(Codes)) cell.Selected = own == m_HaveFocusRingData;
        (combine.Available, breakUp.Available, extract.Available) = (free && STAR(code) < TopStar, free && STAR(code) > 1, free);
    }

    private void PresentLock(int? tapped = null)
    {
        openSlot.SetPrice(Balancing_RUBY_for_openslot(m_FocusSettingSlot));
        if (tapped is { } code) Present(code, $"{InfoOf(code)}\n{GLOBAL.TEXT_SOULRING_SLOT_OPEN}", openSlot);
        else Present(DATA(m_FocusSettingSlot, TopStar), GLOBAL.TEXT_SOULRING_SLOT_OPEN, openSlot);
    }

    /// <summary>An empty slot with no free ring for it still tells what its ring does; there is nothing to wear yet.</summary>
    private void Present(int code, string text, KitButton action)
    {
        picture.Refresh(code);
        info.Text = text;
        foreach (var button in (KitButton[])[takeOn, takeOff, noMore, enhance, openSlot]) button.Visible = button == action;
        takeOn.Available = m_HaveFocusRingData != NoRing;
    }
}

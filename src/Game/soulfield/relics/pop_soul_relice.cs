/*
 * Runs the relic page around one focused sort, whose slot is locked, empty or holding a relic. A
 * click on a slot moves m_FocusSetting, and the properties read the slot data afresh through it,
 * so the handlers act on the focused slot and call RefreshSetting after a change. Purchases take
 * two steps: the first handler tests the conditions and opens a question, and the confirm handler
 * takes the payment before it changes the slot.
 */
using static Tallowmere.Game.DEF_SOUL_RELICE;
using static Tallowmere.Game.SoulFieldKit;

namespace Tallowmere.Game;

/// <summary>The soul relics' slots, one for each sort: opening them, powering them up and taking a relic out.</summary>
public partial class pop_soul_relice : Column
{
    private const int SlotPowerRuby = 3000;
    private const int RelicPowerSoul = 70000;

    private icon_soul_relice[]? m_ScrollItemSetting;
    private int m_FocusSetting;

    /// <summary>
    /// A relic code is 0 or more; EmptySlot and LockedSlot stand for the other states.
    /// </summary>
    private int Placed => GET_SettingSlot_Item(m_FocusSetting);

    /// <summary>
    /// Level 0 offers the slot power-up and level 1 the relic power-up; above 1 neither is offered
    /// and the relic can no longer be taken out.
    /// </summary>
    private int SlotLevel => DEF.gSoulReliceSlotLevel[m_FocusSetting];

    private int RubyToOpenSlot => NEED_RUBY_TO_OPEN_SLOT(m_FocusSetting);

    private string SlotName => Filled(TAG.SOUL_RELICE_SLOT_NAME, "[R]", GLOBAL.SOUL_RELICE_NAME[m_FocusSetting]);

    public void Open()
    {
        scroll.Offset = 0;
        SetFocusSetting(0);
    }

    public void SetFocusSetting(int sort)
    {
        m_FocusSetting = sort;
        RefreshSetting();
    }

    public void RefreshSetting()
    {
        m_ScrollItemSetting ??= slots.Rows(ITEM_COUNT, sort => new icon_soul_relice(102, () => SetFocusSetting(sort)), "slot_");
        foreach (var (sort, cell) in m_ScrollItemSetting.Index())
        {
            cell.ShowSlot(sort);
            cell.Selected = sort == m_FocusSetting;
        }
        // Power-ups are offered only with a relic in place and for sorts whose slot ability is
        // above zero.
        bool holds = Placed >= 0, powers = holds && POWER_UP_SLOT_ABILITY(m_FocusSetting) > 0;
        picture.ShowSlot(m_FocusSetting);
        info.Text = holds ? TEXT_INFO(m_FocusSetting, GET_ITEM_STAR(Placed), 1) : ColorOf(m_FocusSetting) + SlotName;
        openSlot.SetPrice(RubyToOpenSlot, usable: IsHaveItem(m_FocusSetting));
        (openSlot.Visible, takeOut.Visible, emptyHint.Visible) = (Placed == LockedSlot, holds, Placed == EmptySlot);
        (powerSlot.Visible, powerRelic.Visible) = (powers && SlotLevel == 0, powers && SlotLevel == 1);
        bagCount.Text = Invariant($"{HAVE_LIST_COUNT} / {StoreCapacity}");
    }

    public void OnClick_OpenList() => m_POPReliceList.Open();

    /// <summary>Takes the relic out of the focused slot.</summary>
    public void OnClick_Disassemble()
    {
        if (Placed < 0 || !Require(SlotLevel <= 1, TAG.RELIC_ALERT_UNEQUIP)) return;
        // The relic goes back to the bag while Placed still gives its code; once the slot is
        // emptied, Placed is EmptySlot.
        USE_HAVE_LIST(Placed, 1);
        SET_SettingSlot_Item(m_FocusSetting, EmptySlot);
        RefreshSetting();
    }

    public void OnClick_OpenSlot()
    {
        if (!Require(IsHaveItem(m_FocusSetting), TAG.ALERT_SOUL_ELRIC_OPEN) || !Currency.Ruby.Covers(RubyToOpenSlot)) return;
        m_POPOpenSlot.Open(Caption.Get("soulfield.open"), picture.Icon.SpriteName, SlotName, RubyToOpenSlot, OnClick_OpenSlotConfirm);
    }

    public void OnClick_OpenSlotConfirm()
    {
        if (!Currency.Ruby.TryPay(RubyToOpenSlot)) return;
        m_POPOpenSlot.Hide();
        SettingSlot_Open(m_FocusSetting);
        SaveAndFlush();
        RefreshSetting();
    }

    public void OnClick_EnhanceSlot()
    {
        if (SlotLevel != 0) return;
        string gain = Filled(TAG.RELIC_POWERUP_SLOT_POP, "[P]", POWER_UP_SLOT_ABILITY(m_FocusSetting));
        m_POPConfirmSlotSuper.Open(powerSlot.Label.Text, picture.Icon.SpriteName, gain, SlotPowerRuby, OnClick_EnhanceSlot_Confirm);
    }

    public void OnClick_EnhanceSlot_Confirm()
    {
        // The level bound is tested first, so that no ruby is taken for a level that the bound
        // does not admit.
        if (SlotLevelBound.Admits(SlotLevel + 1) && Currency.Ruby.TryPay(SlotPowerRuby)) PowerUp(m_POPConfirmSlotSuper);
    }

    public void OnClick_EnhanceRelic()
    {
        // Stars count from 0, so StarCount - 1 is the highest.
        if (!Require(GET_ITEM_STAR(Placed) >= StarCount - 1, TAG.RELIC_ALERT_ONLY_5STAR)) return;
        string gain = Filled(TAG.RELIC_POWERUP_SLOT_POP, "[P]", POWER_UP_RELIC_ABILITY(m_FocusSetting));
        m_POPConfirmRelicSuper.Open(powerRelic.Label.Text, picture.Icon.SpriteName, gain, RelicPowerSoul, OnClick_EnhanceRelic_Confirm);
    }

    public void OnClick_EnhanceRelic_Confirm()
    {
        if (SlotLevelBound.Admits(SlotLevel + 1) && Currency.Soul.TryPay(RelicPowerSoul)) PowerUp(m_POPConfirmRelicSuper);
    }

    private void PowerUp(PurchaseQuestion accepted)
    {
        accepted.Hide();
        // Both power-ups raise this one counter, so they come in a fixed order: 0 to 1 for ruby,
        // then 1 to 2 for soul.
        DEF.gSoulReliceSlotLevel[m_FocusSetting]++;
        DEF.SAVE();
        RefreshSetting();
    }
}

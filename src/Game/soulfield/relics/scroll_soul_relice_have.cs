/*
 * Shows one stack of owned relics with buttons to equip it or open its slot, and a toggle that
 * selects it for breaking up. Refresh sets Code and decides from the slot's state which of these
 * show; the list reads Code and IsReadyToDisassemble back to gather the selection. Equipping moves
 * one relic from the stack into the slot and redraws page and list.
 */
using static Tallowmere.Game.DEF_SOUL_RELICE;

namespace Tallowmere.Game;

/// <summary>The owned relics of one code. They cannot be broken up while their open slot has none as good.</summary>
public class scroll_soul_relice_have : ListRow
{
    private readonly pop_soul_relice_list list;
    private readonly pop_soul_relice screen;
    private readonly icon_soul_relice icon = new(96);
    private readonly Label text;
    private readonly KitButton place, openSlot;
    private readonly Toggle selection;

    public scroll_soul_relice_have(pop_soul_relice_list list, pop_soul_relice screen)
        : base(height: 148)
    {
        (this.list, this.screen) = (list, screen);
        selection = new("button_disassemble", Caption.Get("soulfield.break_up"), OnClick_Disassemble);
        Cells(icon, Kit.Paragraph("", 20).Left().Grow().As(out text), new Column(
            Kit.Go("button_setting", Caption.Get("common.equip"), OnClick_Setting).Fill().As(out place),
            Kit.Buy("button_slot", Caption.Get("soulfield.open"), OnClick).Sized(160, 62).As(out openSlot),
            selection).Gap(2).Wide(160));
    }

    public int Code { get; private set; }

    public bool IsReadyToDisassemble => selection.IsOn;

    private int Sort => GET_ITEM_SORT(Code);

    public void Refresh(int code)
    {
        Code = code;
        int placed = GET_SettingSlot_Item(Sort), star = GET_ITEM_STAR(code);
        icon.Refresh(code);
        text.Text = $"{TEXT_INFO(Sort, star, 0)}\n{SoulFieldKit.Filled(TAG.WORD_HAVE_COUNT, "[C]", GET_HAVE_COUNT(code))}";
        openSlot.Visible = placed == LockedSlot;
        // Equipping is offered for an empty slot or for more stars than the placed relic has:
        // against star 2, star 3 gets this button, while star 2 gets the toggle instead.
        place.Visible = placed == EmptySlot || (placed >= 0 && GET_ITEM_STAR(placed) < star);
        (selection.Visible, selection.IsOn, Highlighted) = (!place.Visible, false, false);
    }

    public void ToggleSelection() => Highlighted = selection.IsOn = selection.Visible && !selection.IsOn;

    public void OnClick_Disassemble()
    {
        ToggleSelection();
        list.RefreshDisassembleButton();
    }

    public void OnClick_Setting()
    {
        if (SettingSlot_IsLock(Sort))
        {
            Tell.Text("You have to open slot first.");
            return;
        }
        // A filled slot is refused even for a better relic; the placed one has to be taken out
        // first.
        if (!SoulFieldKit.Require(SettingSlot_IsEmpty(Sort), TAG.ALERT_ALREADY_SAME_RELIC)) return;
        if (!SET_SettingSlot_Item(Sort, Code)) return;
        USE_HAVE_LIST(Code, -1);
        screen.SetFocusSetting(Sort);
        // Comes last, since it may give this row another Code, from which Sort is worked out.
        list.RefreshHave();
    }

    public void OnClick()
    {
        list.OnClick_Close();
        // OnClick_OpenSlot works on the focused slot, so the focus has to move first.
        screen.SetFocusSetting(Sort);
        screen.OnClick_OpenSlot();
    }
}

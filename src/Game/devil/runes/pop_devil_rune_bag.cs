/*
 * Lets the player choose a spare rune for the slot given to Open, and equips it. The list reports
 * each pick to RefreshOk, which enables the button. OnClick_Select checks the rune's kind for the
 * slot, equips, updates the mission, saves and sends the rune screen back to its first tab before
 * hiding.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Picks a spare rune for a slot.</summary>
public sealed class pop_devil_rune_bag : Popup
{
    private readonly pop_devil_rune screen;
    private readonly RuneList list;
    private readonly KitButton ok;
    private int m_Slot;

    public pop_devil_rune_bag(pop_devil_rune screen)
    {
        this.screen = screen;
        ok = Kit.Go("ok", DevilTag.WORD_EQUIP, OnClick_Select).DimsOutOfReach(Reach.Faint).Wide(260);
        list = new RuneList(600, _ => true, pickMany: false, RefreshOk, shrinks: true);
        Content = Kit.Popup(DevilTag.WORD_SELECT, Hide, list, ok).Wide(PopupFrame.Broad);
    }

    public void Open(int nSlot)
    {
        m_Slot = nSlot;
        list.Refresh();
        RefreshOk();
        Show();
    }

    private void RefreshOk() => ok.Available = list.Picked.Count > 0;

    public void OnClick_Select()
    {
        if (list.Picked.Count == 0) return;
        int cell = list.Picked.First();
        // A refused kind leaves the popup open with its pick, so another rune can be chosen.
        if (!CHECK_EQUIPED_RUNE_INFO(m_Slot, GET_RUNE_SORT(BAG_RUNES_INFO[cell])))
        {
            Alert(DEF_DEVIL_GLOBAL.ALERT_RUNE_DUPLICATED);
            return;
        }
        // The equip runs inside ShowingGain, which compares combat power before and after it.
        ShowingGain(() => SET_EQUIP_RUNE(m_Slot, cell));
        DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO11_EQUIP_RUNE);
        SAVE(1);
        screen.OnClick_Tap_LevelUP();
        Hide();
    }
}

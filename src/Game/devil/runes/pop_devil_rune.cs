using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>The hero's eight rune slots, over the tabs that level, break down and dismantle runes.</summary>
public sealed class pop_devil_rune : Popup
{
    private const float PaneHeight = 540;

    private readonly RuneSlot[] m_IconRuneEquip;
    private readonly pop_devil_rune_levelup levelUp;
    private readonly pop_devil_rune_bag bag;
    private readonly Node[] panes;
    private readonly TabStrip tabs;
    private int m_FocusSlot;

    /// <summary>Whether the bag holds a rune of a kind that no slot holds, as of the last refresh: it marks the empty slots.</summary>
    private bool m_ReadyToAddNewRune;

    public pop_devil_rune()
    {
        m_IconRuneEquip = [.. Enumerable.Range(0, RuneSlots).Select(slot => new RuneSlot(128, () => OnClick_Slot(slot)).Named($"slot_{slot}"))];
        panes = [levelUp = new(this), new pop_devil_rune_disassemble(this), new pop_devil_rune_absorb(this)];
        Content = Kit.Popup(DevilTag.TITLE_DEVIL_RUNE, Hide,
        [
            Kit.Well([.. m_IconRuneEquip.Chunk(4).Select(line => new Row(line).Gap(18))]),
            tabs = new TabStrip(
                ("tab_equip", DevilTag.RUNE_TAP_EQUIP, OnClick_Tap_LevelUP),
                ("tab_disassemble", DevilTag.RUNE_TAP_DISASSEMBLE, OnClick_Tap_Disassemble),
                ("tab_absorb", DevilTag.RUNE_TAP_DISMANTLING, OnClick_Tap_Absorb)),
            .. panes.Select(pane => pane.Tall(PaneHeight).Hidden()),
        ]).Wide(PopupFrame.Broad);
        Add(bag = new(this));
    }

    /// <summary>The code of the rune in a slot, or <see cref="Empty"/>.</summary>
    public static int RuneIn(int slot) => GET_EQUIP_RUNE_LISTINDEX(slot) is >= 0 and var cell ? GET_RUN_BAG_INFO(cell) : Empty;

    /// <summary>Whether a slot could take a better rune: a higher grade of its own, or for an empty one a kind that no slot holds.</summary>
    public bool HasBetterFor(int slot) =>
        RuneIn(slot) is >= 0 and var info ? IS_THERE_HIGHER_GRADE(GET_RUNE_SORT(info), GET_RUNE_GRADE(info)) : Is_There_a_new_rune_to_equip();

    public bool Is_There_a_new_rune_to_equip() => m_ReadyToAddNewRune;

    public void Open()
    {
        m_FocusSlot = 0;
        OnClick_Tap_LevelUP();
        Show();
    }

    public void OpenPOPBag() => bag.Open(m_FocusSlot);

    public void OnClick_Tap_LevelUP()
    {
        RefershEquipInfo();
        TapInit(0);
    }

    public void RefershEquipInfo()
    {
        m_ReadyToAddNewRune = IS_THERE_UNUSED_RUNE();
        foreach (var (slot, icon) in m_IconRuneEquip.Index())
        {
            bool locked = IsLocked(slot);
            icon.Show(RuneIn(slot));
            (icon.Locked, icon.Selected, icon.Badge.Visible) = (locked, slot == m_FocusSlot, !locked && HasBetterFor(slot));
            if (!locked) continue;
            (icon.Count.Text, icon.Count.Visible) = (DEF_String.LevelString(DATA_RUNE_OPEN_LEVEL(slot)), true);
            icon.Count.BringToFront();
        }
        levelUp.Refresh(m_FocusSlot);
    }

    /// <summary>The breakdown tab: runes with no levels are destroyed for stones.</summary>
    public void OnClick_Tap_Disassemble() => TapInit(1);

    /// <summary>The dismantling tab: a rune gives back the stones spent on its levels.</summary>
    public void OnClick_Tap_Absorb() => TapInit(2);

    private static bool IsLocked(int slot) => RuneIn(slot) < 0 && gHERO_LEVEL < DATA_RUNE_OPEN_LEVEL(slot);

    private void OnClick_Slot(int slot)
    {
        if (IsLocked(slot)) return;
        if (slot == m_FocusSlot)
        {
            OpenPOPBag();
            return;
        }
        m_FocusSlot = slot;
        OnClick_Tap_LevelUP();
    }

    private void TapInit(int tab)
    {
        tabs.Selected = tab;
        foreach (var (index, pane) in panes.Index()) pane.Visible = index == tab;
    }
}

/*
 * Shows the rune in the focused slot and spends rune stones to raise its level. The rune screen
 * calls Refresh with the slot, which is kept for later clicks. A level-up reads the rune again
 * from that slot, pays, writes the raised code to its bag cell, saves, and has the screen refresh
 * its slots, which leads back to Refresh here.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The rune in the focused slot, with the buttons that level and change it.</summary>
public sealed class pop_devil_rune_levelup : Column
{
    private readonly pop_devil_rune screen;
    private readonly Column empty, main;
    /// <summary>The focused rune, drawn at 1.4 times the size of the slots above.</summary>
    private readonly RuneSlot rune = new(180);
    private readonly Label title, ability, stones;
    private readonly KitButton upgrade;
    private readonly Badge changeReady, upgradeReady;
    private int m_Slot;

    public pop_devil_rune_levelup(pop_devil_rune screen)
    {
        this.screen = screen;
        Add(
            empty = Kit.Well(Kit.Empty(Caption.Get("devil_shop.empty_slot"), "devil/runestone")).Grow(),
            // The rune's lines keep to the foot of the well: the gain of an equip or a level floats up through its top.
            main = Kit.Well(Kit.Heading().As(out title), rune, Kit.Text(size: 28).As(out ability), Kit.Amount("devil/runestone", out stones))
                .Aligned(Align.Center, Align.End).Pad(16, 16, 16, 12).Gap(5).Grow(),
            Kit.Buttons(
                Kit.Neutral("change", DevilTag.WORD_CHANGE, OnClick_Bag).Badged(out changeReady),
                upgrade = Kit.Buy("upgrade", DevilTag.WORD_LEVELUP, OnClick_LevelUP).Badged(out upgradeReady)));
    }

    public void Refresh(int slot)
    {
        m_Slot = slot;
        int info = pop_devil_rune.RuneIn(slot);
        (empty.Visible, main.Visible, upgrade.Visible) = (info < 0, info >= 0, info >= 0);
        // Set before the early return because an empty slot needs the mark too, when the bag holds
        // a kind that no slot has.
        changeReady.Visible = screen.HasBetterFor(slot);
        if (info < 0) return;

        var (kind, grade, level) = (GET_RUNE_SORT(info), GET_RUNE_GRADE(info), GET_RUNE_LEVEL(info));
        string name = TEXT_RUNE_NAME(kind);
        int price = DATA_NEED_RUNESTONE_FOR_LEVELUP(grade);
        rune.Show(info);
        // Levels are stored from 0 and shown from 1, so a stored 4 is written as level 5.
        title.Text = $"{DEF_String.LevelString(level + 1)}{TEXT_GRADE_COLOR(grade)} [{TEXT_GRADE_COLOR_NAME(grade)}] {name}[-]";
        ability.Text = Invariant($"{name} : +{DEF_DEVIL_DATA.DATA_RUNE(grade, level, kind)} [93FF00](+{DEF_DEVIL_DATA.DATA_RUNE_LEVEL_GAB(grade, kind)})");
        upgradeReady.Visible = upgrade.Available = DEF_DEVIL_RUNESTONE >= price && level < MostRuneLevel;
        // The colour follows the button's state, so that must be set first: 20 stones against a
        // price of 30 give a red 20 / 30.
        stones.ShowAmounts((upgrade.Available ? "[ffdd00]" : "[ff0000]") + "{0}[-] / {1}", DEF_DEVIL_RUNESTONE, price);
    }

    public void OnClick_Bag() => screen.OpenPOPBag();

    public void OnClick_LevelUP()
    {
        int info = pop_devil_rune.RuneIn(m_Slot);
        int price = DATA_NEED_RUNESTONE_FOR_LEVELUP(GET_RUNE_GRADE(info));
        // Repeats the button's test on current values, so a refused click spends nothing.
        if (DEF_DEVIL_RUNESTONE < price || GET_RUNE_LEVEL(info) >= MostRuneLevel) return;
        UseDevilRuneStone(-price);
        DEF_DEVIL_MISSION.STAGE_REPEAT_MISSION_CLEAR(DEF_DEVIL_MISSION.STAGE_REPEAT.RUNE_LEVELUP, 1);
        int raised = MAKE_RUNE_INFO(GET_RUNE_SORT(info), GET_RUNE_GRADE(info), GET_RUNE_LEVEL(info) + 1);
        // The slot points to a bag cell, so rewriting that cell levels the rune while it stays
        // equipped.
        ShowingGain(() => SET_RUN_BAG_INFO(GET_EQUIP_RUNE_LISTINDEX(m_Slot), raised));
        SAVE(1);
        screen.RefershEquipInfo();
    }
}

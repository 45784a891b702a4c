/*
 * Shows one soul field as a row and passes its taps on to the field pop-up. Refresh sets the row
 * from DEF.gSoulFieldOpen, the highest open field, and from Condition, which is worked out anew at
 * each read. The click handlers test the same rules again before they call the pop-up.
 */
using static Tallowmere.Game.SoulFieldKit;

namespace Tallowmere.Game;

/// <summary>One field of the list: what it drops, and the button that enters or opens it.</summary>
public class scroll_soul_field : ListRow
{
    private readonly pop_soul_field m_POPField;
    private readonly int m_Index;
    private readonly Slot monster = new(100);
    private readonly KitButton enter;
    private readonly PriceButton unlock;

    public scroll_soul_field(pop_soul_field nPOPField, int nIndex)
        : base(height: 132)
    {
        (m_POPField, m_Index) = (nPOPField, nIndex);
        Cells(
            monster,
            Kit.Lines(Kit.Text($"[B2FF00]{GLOBAL.SOUL_FIELD_NAME[nIndex]}[-]", 26), Kit.Note(GLOBAL.SOUL_FIELD_ITEMINFO[nIndex], 20)),
            Kit.Go("button", Caption.Get("dungeon.enter"), OnClick_Open).Wide(180).As(out enter),
            Kit.Price("button_lock", "knight_soul", OnClick_UnlockField, Caption.Get("soulfield.open")).Pays(Currency.KnightSoul).Wide(180).As(out unlock));
    }

    private int Price => DEF_SOUL_FIELD.NEED_TO_OPEN_KIGHT_SOUL(m_Index);

    /// <summary>
    /// Fields 0 and 1 ask for a best stage, and those from 2 on for a worn costume. Entering and
    /// unlocking both depend on it.
    /// </summary>
    private (bool Met, TAG Alert) Condition => m_Index switch
    {
        0 => (DEF.gNewBestStage >= pop_soul_field.FirstFieldStage, TAG.FATHER_ALERT_OVER_3000),
        1 => (DEF.gNewBestStage >= pop_soul_field.CostumeStage, TAG.ALERT_OVER_5000),
        _ => (DEF_SoulWeapon_fight.IsWorn, TAG.ULTRA_ALERT_EQUIP_SET),
    };

    public void Refresh()
    {
        bool open = m_Index <= DEF.gSoulFieldOpen;
        // The grade rises every four fields: 0 to 3 give 1, 4 to 7 give 2.
        monster.Set(MonsterIcon(m_Index), grade: 1 + m_Index / 4);
        monster.Icon.Tint = open ? Hue.White : SKColors.Black;
        monster.Locked = m_Index is 1 or 2 && !Condition.Met;
        (enter.Visible, enter.Available, unlock.Visible) = (open, Condition.Met, !open);
        // With field 3 as the highest open one, only row 4 has a usable price.
        unlock.SetPrice(Price, usable: m_Index == DEF.gSoulFieldOpen + 1);
    }

    public void OnClick_Open()
    {
        if (Require(Condition.Met, Condition.Alert)) m_POPField.OpenPOPStage(m_Index);
    }

    public void OnClick_UnlockField()
    {
        // The order is condition, turn, then funds; the unlocking itself is left to
        // Open_UnlockField.
        if (!Require(Condition.Met, Condition.Alert) || !Require(m_Index <= DEF.gSoulFieldOpen + 1, TAG.ALERT_OPEN_IN_ORDER)) return;
        if (Currency.KnightSoul.Covers(Price)) m_POPField.Open_UnlockField(m_Index);
    }
}

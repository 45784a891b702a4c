/*
 * Draws a relic sort in a coloured rim with its stars, either from a relic code or from the state
 * of the sort's slot. Both go through the Refresh that takes a sort and a star; ShowSlot then lays
 * the lock, badge and level over the result, so it has to call Refresh first.
 */
using static Tallowmere.Game.DEF_SOUL_RELICE;

namespace Tallowmere.Game;

/// <summary>A soul relic in the frame of its group, with its stars.</summary>
public class icon_soul_relice(float size, Action? onClick = null) : Slot(size, "", onClick)
{
    public const string Piece = "soul_field/relic_piece";

    public static string SpriteOf(int sort) => Invariant($"soul_relic/{sort + 1}");

    public void Refresh(int code) => Refresh(GET_ITEM_SORT(code), GET_ITEM_STAR(code));

    public void Refresh(int sort, int star)
    {
        Set(SpriteOf(sort), RimOf((SORT)sort), star + 1);
        Icon.Tint = Hue.White;
    }

    /// <summary>Shows a sort's slot: locked, empty or holding its relic, with its power-ups.</summary>
    public void ShowSlot(int sort)
    {
        int code = GET_SettingSlot_Item(sort), level = DEF.gSoulReliceSlotLevel[sort];
        // A slot without a relic passes star -1, which becomes zero stars.
        Refresh(sort, code >= 0 ? GET_ITEM_STAR(code) : -1);
        if (code == EmptySlot) Icon.Tint = Hue.Unowned;
        Locked = SettingSlot_IsLock(sort);
        Badge.Visible = Locked && IsHaveItem(sort);
        (Corner.Visible, Corner.Text) = (level > 0, Invariant($"+{level}"));
        StarRow.StarSprite = level > 1 ? "icon/star_red" : "icon/star";
    }

    /// <summary>
    /// Arms are tried from the top, so a sort takes the rim of the first bound it lies below.
    /// </summary>
    private static int RimOf(SORT sort) => sort switch
    {
        < SORT.SOUL_FIGHT_SWORD => 5,
        < SORT.SOUL_COMBINE_LV1 => 2,
        < SORT.SOULRING_PET_ATT => 1,
        _ => 4,
    };
}

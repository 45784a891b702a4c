/*
 * Builds two alternative faces for the treasure popup, the storage and the alert for a full one,
 * with the result popup beside them. ShowFace makes one face visible and hides the other, and the
 * alert starts hidden. The storage face lists the box kinds above and the cells below, and both
 * sets are made after Add, once their containers exist.
 */
namespace Tallowmere.Game;

public partial class pop_treasure
{
    private readonly PopupFrame m_UIMain, m_UIAlert;
    private readonly item_treasure[] m_Rows;
    private readonly pop_treasure_icon[] m_Icons;
    private readonly Label m_UISize, m_UIKeyCount, m_UIKeyTime;
    private readonly Button m_UISizeButton;
    private readonly pop_treasure_result m_POPResult;

    public pop_treasure()
    {
        Add(
            Kit.Popup(TAG.TREASURE_TITLE, Close,
                Kit.Strip(
                    Kit.Icon("key", 52),
                    Kit.Text(size: 30).Named("count").As(out m_UIKeyCount),
                    Kit.Spacer(),
                    Kit.Icon("icon/clock", 32),
                    Kit.Text().Left().Wide(120).Named("time").As(out m_UIKeyTime),
                    Kit.Buy("buy", Caption.Get("treasure.buy_keys"), OnClick_BuyKey).Tall(64)).Named("key"),
                new Column().Gap(6).As(out var rows),
                Kit.Note(TAG.TREASURE_ALERT),
                Kit.Well(
                    new Row(
                        Kit.Text(TAG.TREASURE_MAX).Colored(Hue.Secondary).Left().Grow(),
                        Kit.Text(size: 30).Named("count").As(out m_UISize),
                        Kit.IconButton("buy", "icon/plus", OnClick_Max, Role.Gold).As<Button>(out m_UISizeButton)).Gap(14).Tall(60),
                    new Row().Gap(4).As(out var cells)).Pad(12).Gap(6).Named("size")).Wide(PopupFrame.Broad).As(out m_UIMain),
            Kit.Popup(TAG.TREASURE_TITLE, Close,
                Kit.Well(Kit.Icon("icon/chest", 120), Kit.Paragraph(TAG.ALERT_TREASURE_FULL), Kit.Note(TAG.TREASURE_REMOVE, 24)).Pad(24),
                Kit.Buttons(
                    Kit.Danger("remove", TAG.TREASURE_WORD_REMOVE, OnClick_RemoveFieldTreasure),
                    Kit.Neutral("storage", Caption.Get("treasure.make_room"), Open))).Named("alert").Hidden().As(out m_UIAlert),
            m_POPResult = new pop_treasure_result(this));
        // Box kinds run from Free, 1, to One, 4, so the value of One is also the number of rows:
        // row 0 gets kind 1 and row 3 gets kind 4.
        m_Rows = rows.Rows(TreasureBox.One, row => new item_treasure(this, TreasureBox.Free + row));
        // Each icon's number is its index in gTreasure, so that array needs at least FullStorage
        // cells.
        m_Icons = cells.Rows(FullStorage, cell => new pop_treasure_icon(this, cell), "cell_");
    }
}

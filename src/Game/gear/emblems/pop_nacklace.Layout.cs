/*
 * Builds the necklace tab once: a row of kinds, a title with the piece and ticket wallets, a
 * scrolling list and the popups. The list holds the bag row, the super emblem row, a grid for the
 * held levels and a note for when there are none. Nothing here depends on the player's progress;
 * RefreshHaveItem and DrawPanels later fill the texts and choose which rows are visible.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

public partial class pop_nacklace
{
    /// <summary>
    /// Shared by the controls at the right end of the bag and super rows, so the text beside them
    /// keeps its width whichever one is shown.
    /// </summary>
    private const float ButtonWidth = 160;

    private readonly scroll_item_focus_honor_emblem[] m_UIFocusItem;
    private readonly ScrollList m_UIScroll;
    /// <summary>
    /// m_UIBagBuyLock, m_UIBagBuyButton and m_UIAfterBuy take the same place in the bag row;
    /// DrawPanels shows exactly one of them, for a locked, a buyable and a bought bag.
    /// </summary>
    private readonly Column m_UIGrid, m_UIEmpty, m_UIBagBuyLock, m_UIAfterBuy;
    /// <summary>
    /// These two rows exclude each other: the super row replaces the bag row once the bag is bought
    /// and the best emblem is super.
    /// </summary>
    private readonly ListRow m_UIBag, m_UISuperEmble;
    private readonly Slot m_UISuperIcon;
    private readonly Label m_UISelectTitle, m_UIBagText, m_UIAfterBuyLevel, m_UISuperText;
    private readonly PriceButton m_UIBagBuyButton, m_UISuperEmbleNeedPiece;
    /// <summary>
    /// Both popups are given this tab, and through it they reach Commit after a change.
    /// </summary>
    private readonly pop_emble_first m_POPFirst;
    private readonly pop_emble_bag m_POPBag;

    public pop_nacklace()
    {
        this.Gap(4).Pad(0, 8, 0, 0).Add(
            new Row().Gap(6).As(out var kinds),
            new Row(
                Kit.Heading(size: 26).Left().Grow().Named("title").As(out m_UISelectTitle),
                Kit.Wallet("emble_piece", () => DEF.gEMBLE_PIECE),
                Kit.Wallet(pop_emble_superup.TicketSprite, () => DEF.gEMBLE_TICKET).Wide(120)).Pad(16, 2),
            Kit.Scroll(new Column(
                new ListRow(height: 148).Named("bag").As(out m_UIBag).Cells(
                    new Slot(sprite: "emble_bag") { Grade = 4 },
                    Kit.Paragraph(size: 20).Left().Grow().Tall(128).As(out m_UIBagText),
                    new Column(Kit.Icon("icon/lock", 44), Kit.Note(Caption.Get("emblems.stage", BagStage)))
                        .Gap(2).Wide(ButtonWidth).As(out m_UIBagBuyLock),
                    Kit.Price("buy", "magic", OpenBagBuy, Caption.Get("common.buy")).Pays(Currency.Soul).Wide(ButtonWidth).As(out m_UIBagBuyButton),
                    new Column(Kit.Icon("icon/check", 44), Kit.Heading().Named("level").As(out m_UIAfterBuyLevel))
                        .Gap(2).Wide(ButtonWidth).As(out m_UIAfterBuy)),
                new ListRow { Highlighted = true }.Named("super").As(out m_UISuperEmble).Cells(
                    new Slot().As(out m_UISuperIcon),
                    Kit.Paragraph(size: 22).Left().Grow().Named("effect").As(out m_UISuperText),
                    Kit.Price("level_up", "emble_piece", OnClick_SuperLevelUP, Caption.Get("common.level_up")).Pays(Currency.EmblePiece)
                        .Wide(ButtonWidth).As(out m_UISuperEmbleNeedPiece)),
                new Column().Gap(8).As(out m_UIGrid),
                Kit.Empty(Caption.Get("emblems.empty"), "hud/reset").Pad(12, 4).As(out m_UIEmpty)).Gap(8).Pad(12, 4)).As(out m_UIScroll),
            m_POPFirst = new pop_emble_first(this),
            m_POPBag = new pop_emble_bag(this));
        // One cell for each value of HONOR_EMBLE, so the row follows the enum's length. It is
        // filled here because the row itself is first made inside the Add call above.
        m_UIFocusItem = kinds.Rows(Enum.GetValues<HONOR_EMBLE>().Length, kind => new scroll_item_focus_honor_emblem(this, kind), "kind_");
    }
}

/*
 * Builds the relic popup: one frame holding four faces (chooser, emblem list, boss list, runes)
 * and a separate confirm dialog. The faces are all created here at once, and ShowFace later
 * switches their visibility. Taps on the list rows lead to Ask, which fills the confirm nodes kept
 * in these fields.
 */
namespace Tallowmere.Game;

public partial class pop_relics
{
    private readonly PopupFrame m_UIFrame;
    private readonly Column m_UIChooser, m_UIEmbleList, m_UIBossList;
    /// <summary>
    /// ShowFace hides the bar on the chooser and shows the arrows on the two lists only.
    /// </summary>
    private readonly Row m_UIBar, m_UIArrows;
    private readonly Sprite m_UIMedal;
    /// <summary>
    /// Holds both families, emblem rows first, so one RefreshRows call updates the two lists
    /// together.
    /// </summary>
    private readonly item_relic[] m_Rows;
    private readonly pop_rune m_POPRune = new();
    private readonly Dialog m_UIConfirm;
    private readonly Slot m_UIConfirmIcon;
    private readonly Label m_UIConfirmText;
    private readonly PriceButton m_UIConfirmPrice;

    public pop_relics()
    {
        // Both arrows of the stepper get the same handler, since with two lists either direction
        // leads to the other one.
        Add(
            Kit.Popup("", OnClick_Close,
                new Row(
                    Kit.Neutral("first", Caption.Get("relic.back"), Open).Tall(60),
                    Kit.Spacer(),
                    Currency.Soul.Wallet().Wide(220)).As(out m_UIBar),
                new Column(
                    Choice("emble", "relic_5", TAG.WORD_RELICE_TITLE, OpenEmble),
                    Choice("boss", "relic_boss_3", TAG.WORD_RELICE_BOSS_TITLE, OpenBoss),
                    Choice("rune", "rune/3", TAG.RUNE_TITLE, OpenRune),
                    Kit.Note(TAG.WORD_RELICE_TIP)).Gap(10).Named("chooser").As(out m_UIChooser),
                new Column().Gap(6).Named("emble_list").As(out m_UIEmbleList),
                new Column().Gap(6).Named("boss_list").As(out m_UIBossList),
                Kit.Stepper(OnClick_Left_Right, new Pile(Kit.Icon("", 64).As(out m_UIMedal)), OnClick_Left_Right).As(out m_UIArrows),
                m_POPRune).Wide(PopupFrame.Broad).As(out m_UIFrame),
            Kit.Dialog("confirm", Caption.Get("common.level_up"), OnClick_No,
                Kit.Well(new Slot(140).As(out m_UIConfirmIcon), Kit.Paragraph().As(out m_UIConfirmText)).Pad(24),
                Kit.Buttons(
                    Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_No),
                    Kit.Price("buy", "magic", OnClick_Buy).Pays(Currency.Soul).As(out m_UIConfirmPrice))).As(out m_UIConfirm));
        // This must come after Add, whose out arguments assign the two list columns. Each index
        // counts within its family; StageRelic.Cell maps boss index 0 to cell 10 of DEF.gRelic.
        m_Rows =
        [
            .. m_UIEmbleList.Rows(LIST_COUNT, index => new item_relic(new StageRelic(IsBoss: false, index), Ask)),
            .. m_UIBossList.Rows(LIST_BOSS_COUNT, index => new item_relic(new StageRelic(IsBoss: true, index), Ask)),
        ];
    }

    /// <summary>
    /// The name serves twice, as the node's name and as the end of the caption key: "boss" reads
    /// "relic.about_boss".
    /// </summary>
    private static ListRow Choice(string name, string icon, TAG title, Action onClick) => new ListRow(onClick, 148) { Reacts = true }.Cells(
        new Slot(120, icon) { Grade = 4 },
        Kit.Lines(Kit.Heading(title, 30), Kit.Paragraph(Caption.Get("relic.about_" + name), 22)),
        Kit.Icon("icon/arrow_right", 48)).Named(name);
}

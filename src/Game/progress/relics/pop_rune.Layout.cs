/*
 * Lays out the rune page: a board of rune cells with the bag's level in its corner, and below it
 * one panel for a rune and one for raising the bag. The constructor creates each cell through
 * RuneCell, which ties a rune's picture, tap handler, gauge and place together by one index from
 * 0. The fields keep the nodes that change later.
 */
namespace Tallowmere.Game;

public partial class pop_rune
{
    private const float Pitch = 136;

    /// <summary>Each rune's column and row on the board, counted from rune 1.</summary>
    private static readonly (int X, int Y)[] Places = [(0, 1), (0, 0), (-1, 0), (1, 0), (-1, -1), (0, -1), (1, -1), (0, -2)];

    /// <summary>
    /// Filled by RuneCell while the constructor runs, each cell writing its slot and gauge straight
    /// into its own entry.
    /// </summary>
    private readonly (Slot Slot, Gauge Gauge)[] m_UIRunes = new (Slot, Gauge)[RuneCount];
    private readonly Label m_UIBagLevel, m_UIFocusText, m_UIBagRuby, m_UIBagEmble;
    private readonly Row m_UIInfo, m_UIBagPanel;
    private readonly Sprite m_UIFocusIcon;
    private readonly PriceButton m_UIRaise;
    private readonly KitButton m_UIBagButton;

    /// <summary>
    /// The board is three pitches wide and four high, 408 by 544, to match the columns and rows
    /// used in Places.
    /// </summary>
    public pop_rune() => this.Gap(10).Add(
        Kit.Well(
            new Node("board", [.. Enumerable.Range(0, RuneCount).Select(RuneCell)]).Sized(3 * Pitch, 4 * Pitch),
            new Column(Kit.Icon("rune_bag", 84), Kit.Heading().Named("level").As(out m_UIBagLevel))
                .Gap(0).Wide(120).Pin(Anchor.TopLeft, 20, -14)).Pad(8),
        Panel("info",
            Kit.Icon("", 84).As(out m_UIFocusIcon),
            Kit.Lines(Kit.Paragraph(size: 22).As(out m_UIFocusText)),
            Kit.Price("button", "magic", OnClick_RuneUP, Caption.Get("common.level_up")).Pays(Currency.Soul).Wide(190).As(out m_UIRaise)).As(out m_UIInfo),
        Panel("up",
            Kit.Icon("rune_bag", 84),
            Kit.Lines(
                Kit.Paragraph(Caption.Get("rune.bag_up"), 22),
                new Row(Kit.Amount("ruby", out m_UIBagRuby, 24), Kit.Amount("emble", out m_UIBagEmble, 24, form: AmountForm.Short)).Gap(16)),
            Kit.Buy("button", Caption.Get("common.level_up"), OnClick_LevelUP).Wide(190).As(out m_UIBagButton)).As(out m_UIBagPanel),
        Kit.Note(TAG.RUNE_UP_TEXT, 20),
        Kit.Note(Caption.Get("rune.source"), 20));

    private static Row Panel(string name, params ReadOnlySpan<Node> cells) =>
        new Row(cells).Showing(Kit.Chrome("card")).Pad(14, 8).Gap(12).Tall(136).Named(name);

    /// <summary>
    /// The order must match Places, as both are read with the same index. Each holds eight entries,
    /// so RuneCount can't exceed eight without extending both.
    /// </summary>
    private Action[] RuneTaps =>
    [
        OnClick_Rune_1_PET_ATT, OnClick_Rune_2_PET_CRT, OnClick_Rune_3_HERO_ATT, OnClick_Rune_4_HERO_CRT,
        OnClick_Rune_5_SHOP, OnClick_Rune_6_MONSTER_JEWEL, OnClick_Rune_7_MONSTER_GOLD, OnClick_Rune_8_KNIGHT_SOUL,
    ];

    /// <summary>
    /// Rows run from -2 to 1, so adding half a row makes them symmetric about 0: -204, -68, 68 and
    /// 204. Index 0 at (0, 1) lands at x 0, y 204. Names count from 1, so that cell's slot is
    /// "icon_1".
    /// </summary>
    private Column RuneCell(int rune) => new Column(
        new Slot(100, SpriteOf(rune), RuneTaps[rune]).Named("icon_" + (rune + 1)).As(out m_UIRunes[rune].Slot),
        new Gauge(Role.Blue, 26).As(out m_UIRunes[rune].Gauge))
        .Gap(2).Sized(124, 128).At(Places[rune].X * Pitch, (Places[rune].Y + 0.5f) * Pitch);
}

/*
 * Lays out the offline result: the time away, six totals and six potion slots, with one button
 * that takes it all. The labels and slots are kept in lists that Refresh fills by position, so
 * their order here has to match the order of the figures there.
 */
namespace Tallowmere.Game;

public sealed partial class pop_devil_offline_result
{
    /// <summary>
    /// Refresh pairs these lines with its totals by position, and Zip stops silently at the shorter
    /// list. A new line therefore needs its figure at the same place in that array.
    /// </summary>
    private static readonly (string Name, string Icon, DevilTag Caption)[] Totals =
    [
        ("monster", "devil/monster", DevilTag.WORD_MONSTER),
        ("jewel", "devil/ruby", DevilTag.WORD_RUBY),
        ("gold", "devil/gold", DevilTag.WORD_GOLD),
        ("exp", "devil/exp", DevilTag.WORD_EXP),
        ("ticket", "devil/ticket", DevilTag.WORD_TICKET_NORMAL),
        ("ticket_bless", "devil/ticket_boss", DevilTag.WORD_TICKET_BLESS),
    ];

    private static readonly string[] PotionDrinkers = ["costume", "pet", "guardian"];

    private readonly Label m_TextStage;
    private readonly Label m_TextMaxTime;
    private readonly Label m_TextTime;
    private readonly Sprite m_IconPackage;
    private readonly Label m_IconDouble;
    private readonly List<Label> m_TextTotals = [];
    /// <summary>
    /// Gives costume small, costume medium, then the same for pet and guardian, which is the order
    /// of OfflineHunt.Potions.
    /// </summary>
    private readonly Slot[] m_Potions = [.. PotionDrinkers.SelectMany(drinker => (Slot[])[Potion(drinker, 0), Potion(drinker, 1)])];

    public pop_devil_offline_result()
    {
        // Over a stage result, since the field plays on behind it.
        Layer = Layers.Tutorial;
        // Made before the package icon because that icon takes it as its child.
        m_IconDouble = Kit.Heading("x2", 22).Named("except_small").Pin(Anchor.BottomRight, 6, -6);
        m_IconPackage = Kit.Icon("devil/package", 72).Named("icon_package").Pin(Anchor.TopRight, -12, -10).Holding(m_IconDouble).Hidden();
        Content = Kit.Popup(DevilTag.WORD_OFFLINE_TIME, OnClick_Close,
            Kit.Well(
                new Row(Kit.Icon("icon/clock", 56), Kit.Heading(size: 48).Named("time").As(out m_TextTime)),
                Kit.Text().Named("text_stage").As(out m_TextStage),
                Kit.Note().Named("text_time").As(out m_TextMaxTime),
                m_IconPackage).Gap(6),
            new Column([.. Totals.Select(TotalLine)]).Gap(6).Named("ui_list"),
            new Row(m_Potions).Gap(8).Named("ui_list_exp"),
            Kit.Note(DevilTag.TIP_OFFLINE_STAGE),
            Kit.Go("button", DevilTag.WORD_GET, OnClick_Close).Wide(280));
    }

    /// <summary>
    /// Pictures count sizes from 0, but names and grades from 1: the small pet potion uses picture
    /// devil/potion_pet_0, name pet_1 and grade 1.
    /// </summary>
    private static Slot Potion(string drinker, int size) =>
        new Slot(88, $"devil/potion_{drinker}_{size}") { Grade = size + 1 }.Named($"{drinker}_{size + 1}").With(slot => slot.Count.Writes(AmountForm.Plain));

    private Row TotalLine((string Name, string Icon, DevilTag Caption) total)
    {
        var line = Kit.Stat(total.Caption, out var count).Named(total.Name).Pad(14, 6);
        line.Insert(0, Kit.Icon(total.Icon, 44));
        // Building a line also registers its label, so m_TextTotals ends up in the order of
        // Totals.
        m_TextTotals.Add(count.Named("count"));
        return line;
    }
}

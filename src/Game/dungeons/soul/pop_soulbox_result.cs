/*
 * Pays out the chosen soul box and shows what came of it. Open grants the stone and saves first,
 * then fills the labels and the two drop counters from its arguments. The stone granted takes its
 * kind from SoulBox.Chosen, so the caller must pass that box's own kind and grade for the picture
 * to match.
 */
namespace Tallowmere.Game;

/// <summary>Opens the chosen monster's soul box: grants its stone and shows it.</summary>
public sealed class pop_soulbox_result : Popup
{
    private readonly pop_select_dungeon m_POPDungeon;
    private readonly Slot icon;
    private readonly Label level, stoneName, text, count;
    private readonly DropCounter plus = new("reward_plus", icon_soul_reward.SORT.PLUS);
    private readonly DropCounter blessed = new("reward_plus_bless", icon_soul_reward.SORT.PLUS_BLESS);

    public pop_soulbox_result(pop_select_dungeon hub)
    {
        m_POPDungeon = hub;
        Content = Kit.Popup(Caption.Get("dungeon.soul_box"), hub.OnClick_CloseSoulBox,
            Kit.Well(
                Kit.Radiant(new Slot(150).As(out icon)),
                Kit.Heading().Named("level").As(out level),
                Kit.Paragraph(size: 28).As(out stoneName),
                Kit.Note(size: 23).As(out text)).Clipped(),
            Kit.Even(plus, blessed),
            Kit.Buttons(
                Kit.Neutral("button_stone", "", OnClick_GoStone).As(out var stones),
                Kit.Go("ok", Caption.Get("common.ok"), hub.OnClick_CloseSoulBox)));
        // The stone button is built without a caption; Open writes the number of stones owned into
        // its label.
        count = stones.Label;
    }

    /// <summary>A box opened by hand gives the first level of its grade, whatever level was rolled for it.</summary>
    public void Open(DEF.SoulStone nSort, int nGrade, int nPlus, int nPlusBless)
    {
        Show();
        int stoneLevel = SoulBox.FirstLevel(nGrade);
        // Also sets the box's kills to zero. It comes before the save, so that the stone is
        // stored, and before the sum below, so that the stone is counted.
        SoulBox.Chosen.Grant(stoneLevel);
        DEF.SAVE();
        icon.ShowStone(nSort, nGrade);
        level.Text = DEF_Balancing_SoulMode.RingLevelName(nGrade, stoneLevel);
        stoneName.Text = DEF_Balancing_SoulMode.PieceName(nSort, nGrade);
        text.Text = DEF_Balancing_SoulMode.PieceText(nSort, stoneLevel);
        count.Text = Caption.Get("dungeon.my_stones", Enum.GetValues<DEF.SoulStone>().Sum(DEF.GetSoulStoneListCount));
        (plus.Visible, blessed.Visible) = (nPlus >= 0, nPlusBless >= 0);
        // A negative amount hides its counter, while 0 still shows as a drop of none.
        if (plus.Visible) plus.Set(nPlus);
        if (blessed.Visible) blessed.Set(nPlusBless);
    }

    public void OnClick_Close() => Hide();

    public void OnClick_GoStone()
    {
        Hide();
        m_POPDungeon.OnClick_GoSoulStone();
    }
}

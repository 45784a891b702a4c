/*
 * Shows one kind of box as a row of the treasure popup. The constructor wires the buttons to the
 * popup, passing the row's kind, and Refresh recounts the stored cells and reads the switch each
 * time. The row changes no saved data itself, so the popup must call Refresh after a change to
 * boxes or switches.
 */
namespace Tallowmere.Game;

/// <summary>The stored boxes of one kind: how many, and the buttons that open, discard or switch them off.</summary>
public sealed class item_treasure : ListRow
{
    private const float SwitchedOffCost = 0.1f;

    private readonly int kind;
    private readonly Label m_UICount;
    private readonly Toggle m_UISwitch;
    private readonly PriceButton m_UIOpen;
    private readonly Node m_UIDelete;

    /// <summary>The key cost on the open button, which all but vanishes while the kind is switched off.</summary>
    private readonly Node m_UINeedKey;

    public item_treasure(pop_treasure popup, int kind)
        : base(height: 124)
    {
        this.kind = kind;
        bool free = kind == TreasureBox.Free;
        Cells(
            new Slot(100, TreasureBox.Sprite(kind)) { Grade = kind },
            Kit.Lines(
                new Row(Kit.Text(TreasureBox.Title(kind)), Kit.Heading(size: 30).Named("count").As(out m_UICount)).Gap(12).Aligned(Align.Start),
                new Toggle("block", "", () => popup.OnClick_BlockKind(kind)).Wide(130).Aligned(Align.Start).As(out m_UISwitch)),
            Kit.IconButton("delete", "icon/discard", () => popup.OnClick_DeleteKind(kind), Role.Red, 64).As<Node>(out m_UIDelete),
            Kit.Price("open", free ? "icon/video" : "key", () => popup.OnClick_OpenKind(kind), Caption.Get("treasure.open"))
                .Wide(150).As(out m_UIOpen));
        // The cost node is the parent of the price label, so it can be reached only once the
        // button has been built.
        m_UINeedKey = m_UIOpen.Price.Parent!.Named("need_key").DimsOutOfReach(SwitchedOffCost);
        if (free) m_UIOpen.Price.Text = Caption.Get("common.free");
        else m_UIOpen.Price.ShowAmount(TreasureBox.Keys(kind));
    }

    public void Refresh()
    {
        int count = DEF.gTreasure.Count(cell => cell == kind);
        bool on = !TreasureBox.IsOff(kind);
        m_UICount.Text = $"{(count == 0 ? Hue.ShortMark : "")}{count}";
        m_UISwitch.IsOn = on;
        m_UISwitch.Label.Text = Caption.Get(on ? "treasure.on" : "treasure.off");
        // The count alone decides this; a switched-off kind only dims its cost, and OpenCell in
        // the popup is what turns the click away.
        m_UIOpen.Available = count > 0;
        m_UINeedKey.ShowInReach(on);
        m_UIDelete.Alpha = count > 0 ? 1 : 0.35f;
    }
}

namespace Tallowmere.Game;

/// <summary>
/// Tabs of equal width, unless a caption would then have to wrap: the tabs then take their captions' widths and share what
/// is left. A tap only calls the tab's handler; the screen then sets <see cref="Selected"/>.
/// </summary>
public sealed class TabStrip : Row
{
    private readonly List<(Button Button, Label Label, Badge Badge)> tabs = [];

    public TabStrip(params ReadOnlySpan<(string Name, Words Caption, Action OnClick)> entries)
    {
        this.Gap(6).Tall(60);
        foreach (var (name, caption, onClick) in entries)
        {
            var button = new Button(name, onClick, Kit.Text(caption, 23).Outlined().As(out var label)).Pad(8, 3, 8, 6).Grow().Fill().Badged(out var badge);
            tabs.Add((button, label, badge));
            Add(button);
        }
        Selected = 0;
    }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (button, label, _)) in tabs.Index())
            {
                button.SpriteName = index == value ? Kit.Chrome("button", Role.Gold) : Kit.Chrome("tab");
                label.Color = index == value ? Hue.White : Hue.Secondary;
            }
        }
    }

    public Button this[int index] => tabs[index].Button;

    protected override bool ArrangeFlow()
    {
        var nodes = Flowing();
        float room = Width - PaddingX - Gaps(nodes.Count);
        float[] widths = [.. nodes.Select(node => node.PreferredWidth())];
        if (nodes.Count == 0 || widths.Max() <= room / nodes.Count || widths.Sum() > room) return base.ArrangeFlow();

        float spare = (room - widths.Sum()) / nodes.Count, across = Height - PaddingY, left = 0;
        for (int i = 0; i < nodes.Count; i++)
        {
            Place(nodes[i], left, 0, widths[i] + spare, across);
            left += widths[i] + spare + Spacing;
        }
        return true;
    }

    public Badge BadgeOf(int index) => tabs[index].Badge;
}

namespace Tallowmere.Game;

/// <summary>Tabs of equal width. A tap only calls the tab's handler; the screen then sets <see cref="Selected"/>.</summary>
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

    public Badge BadgeOf(int index) => tabs[index].Badge;
}

namespace Tallowmere.Game;

/// <summary>
/// The event swords: three swords that events once gave, each of which triples the knight's attack while it is held.
/// No event hands them out now, so the popup shows which are held and lets the knight wear one of those.
/// </summary>
public partial class pop_event_sword : Popup
{
    public const int Count = 3;

    private readonly SwordRow[] m_UIRows;
    private page_hero? m_PageHero;

    public pop_event_sword()
    {
        Name = nameof(pop_event_sword);
        m_UIRows = [.. Enumerable.Range(0, Count).Select(index => new SwordRow(index, OnClick_Focus, OnClick_Wear))];
        Content = Kit.Popup(Caption.Get("weapons.event_title"), Hide,
            Kit.Note(Caption.Get("weapons.event_about"), 22),
            new Column(m_UIRows).Gap(8));
    }

    public static bool IsHeld(int index) => DEF.gEventSword[index] >= 1;

    /// <summary>The worn event sword, or else the best one held; -1 when none is.</summary>
    public static int Shown => gSword >= 0 ? gSword : Enumerable.Range(0, Count).LastOrDefault(IsHeld, -1);

    public void Init(page_hero tab) => m_PageHero = tab;

    public void Open()
    {
        Show();
        Refresh(gSword >= 0 ? gSword : 0);
    }

    public void OnClick_Focus(int index) => Refresh(index);

    public void OnClick_Wear(int index)
    {
        if (!IsHeld(index) || gSword == index) return;
        gSword = index;
        Scene.Get<page_field>().ChangeCostume();
        m_PageHero?.RefreshEventSwordIcon();
        Refresh(index);
    }

    private void Refresh(int focus)
    {
        foreach (var row in m_UIRows) row.Refresh(focus);
    }

    /// <summary>One event sword: its picture, what it gives, and whether it is held or worn.</summary>
    private sealed class SwordRow : Row
    {
        private readonly int index;
        private readonly Slot m_UIIcon;
        private readonly Label m_UIState = Kit.Note("", 20);
        private readonly KitButton m_UIWear;

        public SwordRow(int index, Action<int> onFocus, Action<int> onWear)
        {
            this.index = index;
            m_UIIcon = new Slot(96, Invariant($"w_sword_event_{index + 1}"), () => onFocus(index)) { Grade = 5 };
            m_UIWear = Kit.Go("wear", Caption.Get("common.equip"), () => onWear(index)).Sized(150, 64);
            this.Named(Invariant($"sword_{index}")).Showing(Kit.Chrome("strip")).Pad(12, 6).Gap(12).Add(
                m_UIIcon,
                Kit.Lines(Kit.Text(Caption.Get("weapons.event_name", index + 1), 24).Left(), Kit.Text(Caption.Get("weapons.event_effect"), 21).Colored(Hue.Gain).Left(), m_UIState).Grow(),
                m_UIWear);
        }

        public void Refresh(int focus)
        {
            bool held = IsHeld(index), worn = gSword == index;
            m_UIIcon.Selected = index == focus;
            m_UIIcon.Locked = !held;
            m_UIState.Text = Caption.Get(worn ? "weapons.event_worn" : held ? "weapons.event_held" : "weapons.event_missing");
            m_UIWear.Visible = held && !worn;
        }
    }
}

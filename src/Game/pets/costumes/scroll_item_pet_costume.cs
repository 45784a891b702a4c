/*
 * Shows one warrior costume as a button, whose press focuses that costume in the wardrobe. List
 * rows are updated by Refresh from the saved level and cards, while draw results are set once by
 * RefreshWithCount. Both go through RefreshBasic for the picture, note and check mark.
 */
namespace Tallowmere.Game;

/// <summary>A warrior costume in the list, or among the results of a draw.</summary>
public class scroll_item_pet_costume : Button
{
    private readonly WarriorCostume costume;
    private readonly Slot m_UIIcon;
    private readonly Sprite m_UIEquip = Kit.Icon("icon/check", 34).Named("equip").Pin(Anchor.TopRight, 2, 2);
    private readonly Gauge m_UIGage;

    public scroll_item_pet_costume(pop_pet_costume owner, int index, float size)
        : base("item", () => owner.SetFocus(index))
    {
        costume = new(index);
        this.Gap(6).Add(new Slot(size).Holding(m_UIEquip).As(out m_UIIcon), new Gauge(Role.Blue, 26).Wide(size).As(out m_UIGage));
    }

    public void Refresh()
    {
        RefreshBasic(WarriorCostume.PlusText(costume.Level));
        // An unowned costume is tinted black, so its shape shows but not its colours.
        m_UIIcon.Icon.Tint = costume.Level > 0 ? Hue.White : SKColors.Black;
        m_UIGage.Set(costume.Cards, WarriorCostume.CardsPerSet);
        // Green means a set can be combined, so the last costume stays blue even with a full
        // gauge.
        m_UIGage.Color = costume.CanCombine ? Role.Green : Role.Blue;
    }

    /// <summary>
    /// The note is the number of cards just drawn, not the plus, and the gauge of the total is
    /// hidden.
    /// </summary>
    public void RefreshWithCount(int count)
    {
        Visible = count > 0;
        m_UIGage.Visible = false;
        RefreshBasic($"{count}");
    }

    public void SetFocus(int index) => m_UIIcon.Selected = index == costume.Index;

    private void RefreshBasic(string note)
    {
        costume.ShowIn(m_UIIcon, note);
        m_UIEquip.Visible = costume.IsWorn;
    }
}

/*
 * Lays out a list row with a ring's icon, name, text and button, and refills it for whichever list
 * index Refresh is given.
 */
namespace Tallowmere.Game;

/// <summary>One unworn ring of the list.</summary>
public class scroll_item_accesory : ListRow
{
    private readonly icon_accesory m_UIIcon = new();
    private readonly Label m_UIName;
    private readonly Label m_UIText;
    private readonly KitButton m_UISet;
    private readonly Sprite m_TutorialArrow = move.Arrow("icon/hand");
    private int m_Index;

    /// <param name="onSet">Wears or picks the ring; false when the set has no free slot for it.</param>
    public scroll_item_accesory(Func<int, bool> onSet) => Cells(
        m_UIIcon,
        Kit.Lines(Kit.Text(size: 25).Named("name").As(out m_UIName), Kit.Note(size: 20).As(out m_UIText)),
        Kit.Go("button", default, () =>
        {
            // The field is still unassigned when this lambda is created, but a click can come only
            // after As has set it.
            if (!onSet(m_Index)) m_UISet!.Play();
        }).Sized(136, 72).Holding(m_TutorialArrow.Pin(Anchor.Left, -30)).As(out m_UISet));

    public void Refresh(int index, bool canBeTaken)
    {
        // Storing the index here is what points the button at the ring now shown.
        int code = DEF.gAccesory[m_Index = index];
        m_UIIcon.Refresh(code);
        m_UIIcon.Badge.Visible = page_accesory.FindNew(index);
        (m_UIName.Text, m_UIText.Text) = (RingLook.Name(code), RingLook.Text(code));
        m_UISet.Visible = canBeTaken;
        m_TutorialArrow.Visible = DEF.gTutorialTalkBox == page_accesory.TutorialWearRing;
        // The caption follows gMakeMode as it is now, so a change of mode needs another Refresh.
        m_UISet.Label.Text = Caption.Get(page_accesory.gMakeMode ? "rings.select" : "common.equip");
    }
}

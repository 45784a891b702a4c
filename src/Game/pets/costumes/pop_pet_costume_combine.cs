/*
 * Previews and carries out the combining of a warrior costume's cards in two steps. Open works out
 * the result without changing any saved data and shows the first page. OK leads to the confirm
 * page, and a second OK calls Combine and refreshes the wardrobe. Both pages are filled in Open,
 * so turning between them only switches visibility.
 */
namespace Tallowmere.Game;

/// <summary>Shows what a costume's cards would give, asks once more, and combines them.</summary>
public class pop_pet_costume_combine : Popup
{
    private readonly pop_pet_costume m_POPCostume;
    private readonly Column m_UIFirst;
    private readonly Column m_UIConfirm;
    /// <summary>
    /// The same picture is needed on both pages, so the preview and the raised costume have a slot
    /// each.
    /// </summary>
    private readonly Slot m_UIPreview = new Slot(150).Named("pet");
    private readonly Slot m_UIRaised = new Slot(150).Named("pet");
    private readonly Slot m_UINext = new Slot(150).Named("pet_next");
    private readonly Gauge m_UIGage;
    private readonly Label m_UIText;
    private WarriorCostume costume;

    public pop_pet_costume_combine(pop_pet_costume owner)
    {
        m_POPCostume = owner;
        Content = Kit.Popup(TAG.PET_COSTUME_EVOLUTION, OnClick_Close,
            new Column(
                Kit.Well(m_UIPreview, new Gauge().Wide(220).As(out m_UIGage), Kit.Paragraph(size: 22).Named("text").As(out m_UIText)).Gap(14),
                Kit.Buttons(new KitButton("ok", Role.Gold, TAG.PET_COSTUME_EVOLUTION, OnClick_OK))).Named("pop_first").As(out m_UIFirst),
            new Column(
                Kit.Well(new Row(
                    new Column(m_UIRaised, Kit.Heading(TAG.PET_COSTUME_EVOLUTION_LEVEL_UP, 24)).Gap(12).Grow(),
                    Kit.Icon("icon/plus", 48),
                    new Column(m_UINext, Kit.Heading(TAG.PET_COSTUME_EVOLUTION_ACQUIRE, 24)).Gap(12).Grow())).Pad(20),
                Kit.Paragraph(TAG.PET_COSTUME_EVOLUTION_TEXT, 23),
                Kit.Buttons(Kit.Go("ok", TAG.WORD_OK, OnClick_OK_Cofirm))).Named("pop_second").As(out m_UIConfirm));
    }

    /// <summary>
    /// The index must have a next costume, as the wardrobe checks through CanCombine. For the last
    /// one, 34, the next would be grade 7, for which there is no letter.
    /// </summary>
    public void Open(int index)
    {
        costume = new(index);
        // The level after combining. Level 3 with 12 cards has 2 sets, so it becomes 5 and shows
        // as +4; the next costume shows x2, and 2 cards will be left over.
        int level = costume.Level + costume.Sets;
        costume.ShowIn(m_UIPreview, WarriorCostume.PlusText(level));
        costume.ShowIn(m_UIRaised, WarriorCostume.PlusText(level));
        costume.Next.ShowIn(m_UINext, $"x{costume.Sets}");
        m_UIGage.Set(costume.Cards, WarriorCostume.CardsPerSet);
        m_UIText.Text = DEF_Balancing_Pet.STRING_COSTUME_TEXT(costume.Grade, costume.Star, level, levelUp: 1);
        Turn(toConfirm: false);
        Show();
    }

    public void OnClick_OK() => Turn(toConfirm: true);

    /// <summary>
    /// Combines all full sets. The whole list is refreshed since the next costume gains cards and
    /// may become owned, and the focus is set again to update the gauge and buttons in the detail
    /// well.
    /// </summary>
    public void OnClick_OK_Cofirm()
    {
        costume.Combine();
        Hide();
        m_POPCostume.RefreshWarrior(resetScroll: false);
        m_POPCostume.RefreshFocus();
    }

    /// <summary>
    /// On the confirm page this goes back a step, and on the first page it hides the popup. Neither
    /// combines anything.
    /// </summary>
    public void OnClick_Close()
    {
        if (m_UIConfirm.Visible) Turn(toConfirm: false);
        else Hide();
    }

    private void Turn(bool toConfirm) => (m_UIFirst.Visible, m_UIConfirm.Visible) = (!toConfirm, toConfirm);
}

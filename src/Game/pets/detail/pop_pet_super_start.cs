/*
 * Takes one start stone and gives the pet its first point of super exp. Prepare shows the growth
 * and the stock; OnClick_Start checks the stock, pays, saves, and then redraws and flashes the
 * detail popup.
 */
namespace Tallowmere.Game;

/// <summary>Spends a start stone to set a five-star pet on the super path.</summary>
public class pop_pet_super_start : PetStep
{
    private readonly PetGrowth m_UIGrowth = new();
    private readonly Sprite m_UIStone;
    private readonly Label m_UICount;

    public pop_pet_super_start(pop_pet_skill detail)
        : base(detail)
    {
        Content = Kit.Popup(TAG.WORD_SUPER_ENTER, OnClick_Close,
            m_UIGrowth,
            Kit.Paragraph(TAG.TEXT_PET_SUPER_ENTER),
            Kit.Note(TAG.TEXT_PET_SUPER_ENTER_TIP),
            StockLine(out m_UIStone, out m_UICount, AmountForm.Plain),
            Kit.Buttons(new KitButton("button", Role.Green, Caption.Get("common.start"), OnClick_Start)));
        m_UIStone.DimsOutOfReach(Reach.Faint, Missing);
    }

    private PetStone Stone => PetStone.For(m_Pet, DEF_Balancing_Pet.PET_STONE_START);

    public void OnClick_Start()
    {
        // The button is not dimmed when there is no stone, so the tap has to explain what is
        // missing.
        if (Stone.Count < 1)
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.ALERT_NEED_SUPER_START_STONE));
            return;
        }
        Stone.Add(-1);
        m_Pet.ExpUP(1);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_UISkill.Refresh();
        m_UISkill.StartEffect();
        Hide();
    }

    protected override void Prepare()
    {
        m_UIGrowth.Show(m_Pet);
        ShowStock(Stone, m_UIStone, m_UICount);
        // Uses the dimmed look set up in the constructor when no stone is held.
        m_UIStone.ShowInReach(Stone.Count > 0);
    }
}

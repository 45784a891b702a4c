/*
 * Shows one of the pet shop's offers and sells it. RefeshInfo loads the offer at m_Index from DEF
 * into m_Pet, a single display object that is filled anew each time, and hides the row when there
 * is none. A purchase goes from OnClick_Buy through the confirm popup to PetBuy, which hands over
 * the pet, clears the offer and has the shop and the page redraw.
 */
using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>One pet on offer.</summary>
public class scroll_item_pet_buy : ListRow
{
    private readonly page_pet m_PagePet;
    private readonly pop_pet_buy m_POPBuy;
    private readonly int m_Index;
    private readonly pet_icon m_UIIcon = new(108);
    private readonly pet_skill_icon m_UISkillIcon = new();
    private readonly Label m_UISort;
    private readonly Label m_UIAttack;
    private readonly PriceButton m_UIBuy;

    /// <summary>Only for show: it never enters the player's list.</summary>
    private readonly struct_save_pet m_Pet = struct_save_pet.Empty();

    public scroll_item_pet_buy(page_pet page, pop_pet_buy shop, int index)
        : base(height: 134)
    {
        (m_PagePet, m_POPBuy, m_Index, Clicked) = (page, shop, index, OnClick_Open_Skill);
        Cells(
            m_UIIcon,
            Kit.Lines(
                Kit.Text(size: 26).Outlined().Named("sort").As(out m_UISort),
                Kit.Text(size: 21).Writes(AmountForm.Short).Colored(Hue.Secondary).Named("attack_state").As(out m_UIAttack),
                m_UISkillIcon),
            Kit.Price("button_buy", "cash", OnClick_Buy, TAG.WORD_BUY).Sized(176, 86).As(out m_UIBuy));
    }

    /// <summary>
    /// Reads the pet loaded by the last RefeshInfo, so the shop's warning depends on the rows being
    /// up to date.
    /// </summary>
    public bool Is5Star => m_Pet.Grade >= PetLook.TopGrade;

    private int Price => DEF.getPetBuyListJewelCount(m_Index);

    private (pop_confirm.ICON Icon, string Sprite) Currency => DEF.getPetBuyListJewelSort(m_Index) switch
    {
        PriceInCash => (pop_confirm.ICON.CASH, "cash"),
        PriceInEmblems => (pop_confirm.ICON.EMBLE, "emble"),
        _ => (pop_confirm.ICON.RUBY, "ruby"),
    };

    public void RefeshInfo()
    {
        m_Pet.Init(DEF.getPetBuyListIndex(m_Index));
        // A negative index means that there is no offer here; the labels then keep their old
        // content, unseen.
        Visible = m_Pet.mIndex >= 0;
        if (!Visible) return;

        setPet_DPS(m_Pet);
        Highlighted = Is5Star;
        m_UIIcon.Refresh(m_Pet, pet_icon.SHOW.PET_GATCHA);
        m_UISkillIcon.InitData(m_Pet);
        m_UISkillIcon.RefreshData(m_Pet, showOnly: true);
        PetLook.ShowCategory(m_UISort, m_Pet);
        if (PetLook.Category(m_Pet) == PS1_SORT) m_UIAttack.ShowAmounts("HERO ATT {0}%", m_Pet.Grade * pop_pet_skill.HeroAttackPerGrade);
        else m_UIAttack.ShowAmounts("ATT {0}", getPet_DPS(m_Pet));
        m_UIBuy.Icon.SpriteName = Currency.Sprite;
        // The number form is set on each refresh, because the next offer may be in another
        // currency.
        m_UIBuy.Writes(Currency.Icon == pop_confirm.ICON.EMBLE ? AmountForm.Short : AmountForm.Grouped).Price.ShowAmount(Price);
    }

    public void OnClick_Buy()
    {
        // The free slot is checked before the price is put to the player. A sort below PriceInCash
        // opens no question.
        if (DEF.FreePetSlot < 0) pop.GetInstance().Open("alert_less_petslot");
        else if (DEF.getPetBuyListJewelSort(m_Index) >= PriceInCash) pop_confirm.GetInstance().Ask(Price, Currency.Icon, PetBuy);
    }

    public void OnClick_Open_Skill() => m_PagePet.OpenSkillPOP(m_Pet, nInfoOnly: true);

    private void PetBuy()
    {
        // Needs m_Pet as it was offered: BuyListRefresh below loads it anew, so the log and PetGet
        // must come first. No payment is taken in this method, as the price and currency went to
        // Ask.
        MyIgaw.Log_Retention($"cash_pet_buy_grade_{m_Pet.Grade}");
        DEF.PetGet(DEF.FreePetSlot, m_Pet.mIndex);
        DEF.PetBuyListClear(m_Index);
        DEF_MISSION.MissionComplete(DEF_MISSION.MISSION1_PET_BUY);
        DEF.SAVE();
        m_POPBuy.BuyListRefresh();
        m_PagePet.ListRefresh(true);
    }
}

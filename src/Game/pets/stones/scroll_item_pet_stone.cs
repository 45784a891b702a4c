/*
 * Holds one slot of the pet stone shop, whose contents live in the DEF arrays at this row's index
 * and not in the row. Refesh rolls a sort, a kind and a price into those arrays, RefreshInfo draws
 * whatever they hold, and a tap on the price button hands the row to the shop popup. Refesh and
 * MarkSold change data only, so RefreshInfo has to follow before the player sees the change.
 */
using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>One pet stone on offer.</summary>
public class scroll_item_pet_stone : ListRow
{
    private const int Sold = -1;

    private readonly int m_Index;
    private readonly Slot m_UIIcon = new(108);
    private readonly Label m_UIText;
    private readonly PriceButton m_UIBuy;

    public scroll_item_pet_stone(pop_pet_stone_buy shop, int index)
        : base(height: 134)
    {
        m_Index = index;
        Cells(
            m_UIIcon,
            Kit.Lines(Kit.Paragraph(size: 21).Named("text").As(out m_UIText)),
            Kit.Price("button_buy", "cash", () => shop.OpenBuyPOP(this), TAG.WORD_BUY).Sized(160, 86).As(out m_UIBuy));
    }

    /// <summary>
    /// Built anew from the arrays on each read, so it follows a roll or a sale at once.
    /// </summary>
    public PetStone Stone => new(getStoneListIndex(DEF.gPetBuyStoneSort[m_Index]), DEF.gPetBuyStoneIndex[m_Index]);

    /// <summary>
    /// Set by RefreshInfo for a visible row only; a hidden row keeps its previous value.
    /// </summary>
    public StonePrice Price { get; private set; }

    /// <summary>Rolls a new offer.</summary>
    public void Refesh()
    {
        // Arms are tested from the top, so each bound closes a band: a roll of 150 fails the first
        // arm and gives PS2_SORT.
        DEF.gPetBuyStoneSort[m_Index] = Rng.Range(0, 700) switch
        {
            <= 100 => PS1_SORT,
            <= 200 => PS2_SORT,
            <= 300 => PS3_SORT,
            <= 400 => PS5_SORT,
            _ => PS4_SORT,
        };
        // Kind and price come from one roll and so stay matched: 35 gives PET_STONE_EXP_SUPER for
        // 6000 soul, 100 gives the same kind for 800 ruby.
        var (kind, price) = Rng.Range(0, 250) switch
        {
            <= 30 => (PET_STONE_EXP_NORMAL, StonePrice.Soul(2000)),
            <= 39 => (PET_STONE_EXP_SUPER, StonePrice.Soul(6000)),
            <= 59 => (PET_STONE_EXP_SUPER, StonePrice.Soul(7000)),
            <= 150 => (PET_STONE_EXP_SUPER, StonePrice.Ruby(800)),
            <= 155 => (PET_STONE_CHANGE, StonePrice.Ruby(2000)),
            <= 160 => (PET_STONE_COMBINE, StonePrice.Ruby(4800)),
            _ => (PET_STONE_START, StonePrice.Cash(3000)),
        };
        (DEF.gPetBuyStoneIndex[m_Index], DEF.gPetBuyStonePrice[m_Index]) = (kind, price.Code);
    }

    public void RefreshInfo()
    {
        Visible = Stone.Kind is >= 0 and < PetStone.Kinds;
        if (!Visible) return;
        m_UIIcon.Set(Stone.Sprite, Stone.Rim);
        m_UIText.Text = Stone.Description;
        // When the stored code yields no price, the price is worked out from the stone's kind
        // instead.
        Price = StonePrice.FromCode(DEF.gPetBuyStonePrice[m_Index]) ?? StonePrice.Old_SetPrice(Stone.Kind);
        Price.ShowOn(m_UIBuy);
    }

    public void MarkSold() => DEF.gPetBuyStoneSort[m_Index] = DEF.gPetBuyStoneIndex[m_Index] = Sold;
}

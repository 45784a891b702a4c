/*
 * Merges soul rings in batches: each pick of a skill reserves six free rings, and one press pays
 * for the whole batch and makes it. Open must come first, since it sets the star and clears the
 * recipe and the reservations that the other methods read. A pick or a removal changes those
 * arrays and then calls Refresh, which redraws the popup from them. Closing refreshes the ring
 * screen behind.
 */
using static Tallowmere.Game.DEF_SOUL_RING;

namespace Tallowmere.Game;

/// <summary>Combines six free rings of one skill and star into one of the next star, as many times over as were picked.</summary>
public class pop_soul_ring_assemble_confirm : Popup
{
    private const int RecipeSize = 6;
    private const int EmptyPlace = -1;

    private readonly pop_soul_ring screen;
    /// <summary>
    /// The skill in each place of the recipe, or EmptyPlace. It describes one combination, however
    /// many the batch holds.
    /// </summary>
    private readonly int[] m_NeedList = new int[RecipeSize];
    /// <summary>
    /// Rings reserved by the batch, indexed by skill. They still count as held until the press, so
    /// Unreserved subtracts them.
    /// </summary>
    private readonly int[] m_SelectHaveList = new int[SkillCount];
    private readonly RewardDialog result = new("result_ring", Caption.Get("soulfield.combine"));
    private readonly icon_soul_ring product = new(132);
    private readonly icon_soul_ring[] places, skills;
    private readonly PriceButton make;
    private int m_SelectStar;
    private int m_MakeCount;

    public pop_soul_ring_assemble_confirm(pop_soul_ring screen)
    {
        this.screen = screen;
        Content = Kit.Popup(Caption.Get("soulfield.combine"), OnClick_Close,
            Kit.Well(Kit.Becomes(new Grid(3).Gap(4).As(out var recipe), new Pile(product))).Pad(8, 20),
            Kit.Note(Caption.Get("soulfield.combine_about")),
            Kit.Well(new Grid(4).Gap(8).As(out var stock)).Tall(244),
            Kit.Buttons(Kit.Price("button_cash", "cash", OnClick_Assemble, Caption.Get("soulfield.combine")).DimsOutOfReach(Reach.Faint, grey: true).As(out make)));
        places = recipe.Rows(RecipeSize, place => new icon_soul_ring(76, () => DeleteFromNeedlist(place)), "need_");
        skills = stock.Rows(SkillCount, skill => new icon_soul_ring(100, () => SelectFromHavelist(skill)), "skill_");
        Add(result);
    }

    private bool IsReady => !m_NeedList.Contains(EmptyPlace);

    /// <summary>
    /// Widened to long before multiplying, so a large batch does not overflow an int.
    /// </summary>
    private long NeedCash => (long)Balancing_ASSEMBLE_CASH(m_SelectStar) * m_MakeCount;

    public void Open(int nStar)
    {
        // A top-star ring has no next star to become, so the popup stays closed.
        if (nStar >= TopStar) return;
        (m_SelectStar, m_MakeCount) = (nStar, 0);
        Array.Fill(m_NeedList, EmptyPlace);
        Array.Clear(m_SelectHaveList);
        Refresh();
        Show();
    }

    public void Refresh()
    {
        foreach (var (place, skill) in places.Zip(m_NeedList)) place.Refresh(skill == EmptyPlace ? EmptySlot : DATA(skill, m_SelectStar));
        foreach (var (skill, cell) in skills.Index()) cell.Refresh(DATA(skill, m_SelectStar), Unreserved(skill));
        product.Refresh(IsReady ? DATA(m_NeedList[0], m_SelectStar + 1) : EmptySlot);
        (product.Stars, product.Count.Text) = (m_SelectStar + 1, Invariant($"x{m_MakeCount}"));
        // The button fades only while the recipe has an empty place; the cash is asked for when it is pressed.
        make.SetPrice(NeedCash, usable: IsReady);
    }

    /// <summary>Adds one combination to the batch. A batch is of one skill.</summary>
    public void SelectFromHavelist(int skill)
    {
        if (Unreserved(skill) < RecipeSize)
        {
            pop.GetInstance().OpenByString("You need at least 6 rings.");
            return;
        }
        // The first pick fills the whole recipe; later ones only raise the count. With 13 rings,
        // two picks reserve 12 and a third is refused, as 1 is left.
        if (m_MakeCount == 0) Array.Fill(m_NeedList, skill);
        if (m_NeedList[0] != skill) return;
        m_MakeCount++;
        m_SelectHaveList[skill] += RecipeSize;
        Refresh();
    }

    public void DeleteFromNeedlist(int place)
    {
        // An empty place holds -1, which would index outside the reservations below.
        if (m_NeedList[place] == EmptyPlace) return;
        m_SelectHaveList[m_NeedList[place]]--;
        m_NeedList[place] = EmptyPlace;
        Refresh();
    }

    public void OnClick_Assemble()
    {
        if (!IsReady || !Currency.Cash.TryPay(NeedCash)) return;
        int code = Balancing_ASSEMBLE_RESULT(m_NeedList, m_SelectStar, m_MakeCount);
        SAVE();
        // Built before Open, which sets m_MakeCount back to 0.
        var made = pop_soul_ring.PrizeOf(code, Invariant($"x{m_MakeCount}"));
        Open(m_SelectStar);
        result.Open([made], pop_soul_ring.InfoOf(code));
    }

    public void OnClick_Close()
    {
        Hide();
        screen.Refresh();
    }

    private int Unreserved(int skill) => HAVE_INFO(DATA(skill, m_SelectStar)) - m_SelectHaveList[skill];
}

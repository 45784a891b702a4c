namespace Tallowmere.Game;

/// <summary>A package whose items the player picks before paying.</summary>
/// <param name="TooFew">What the player is told when picks are missing.</param>
public sealed record PickedPackage(string Id, string Caption, int Picks, Goods Bonus, TAG TooFew);

/// <summary>Lets the player choose a package and fill it, one pick at a time, from five kinds.</summary>
public abstract partial class PickerPopup : Popup
{
    protected const int Kinds = 5;
    protected const int NoPick = -1;

    private readonly pop_event m_POPEvent;
    private readonly PickedPackage[] packages;
    private readonly int[] picks;

    /// <summary>The kind in focus.</summary>
    private int m_Sort;
    private int m_Count;

    /// <summary>The index of the package on offer.</summary>
    protected abstract int Chosen { get; set; }

    /// <summary>A purchase is under way, and the choice is locked.</summary>
    protected abstract bool IsBuying { get; set; }

    private PickedPackage Package => packages[Chosen];

    public void Open()
    {
        IsBuying = false;
        m_UIPOPNetwork.Hide();
        Show();
        OnClick_Package_Big();
    }

    public void OnClick_Package_Small() => Choose(0);

    public void OnClick_Package_Big() => Choose(1);

    public void OnClick_Reset() => Choose(Chosen);

    public void OnClick_Change()
    {
        if (IsBuying) return;
        m_Sort = (m_Sort + 1) % Kinds;
        Refresh();
    }

    public void OnClick_Select()
    {
        if (IsBuying || m_Count >= Package.Picks) return;
        picks[m_Count++] = m_Sort;
        Refresh();
    }

    public void OnClick_BUY_Package()
    {
        if ((m_Count < Package.Picks ? GLOBAL.GetStringGlobal(Package.TooFew) : Refusal(m_Count)) is { } refusal)
        {
            pop.GetInstance().OpenByString(refusal);
            return;
        }
        IsBuying = true;
        Remember(Package, picks[..m_Count]);
        m_UIPOPNetwork.Buy(Package.Id, Package.Id);
    }

    public void OnClick_Cancel_Buy() => IsBuying = false;

    public void OnClick_Close() => m_POPEvent.OnClick_Close();

    protected static void Finish(PickedPackage package)
    {
        package.Bonus.CreditBought();
        Scene.Get<page_pet>().RefreshHoldings();
        pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.WORD_BUY_FINISH));
    }

    protected abstract string SpriteOf(int kind);

    /// <summary>The kind's pet sort, as an index of the sorts' names.</summary>
    protected abstract int SortOf(int kind);

    /// <summary>Keeps the order as it is at the buy tap, since the choice may change before the store answers.</summary>
    protected abstract void Remember(PickedPackage package, int[] kinds);

    /// <summary>Why so many items cannot be bought now, if so.</summary>
    protected virtual string? Refusal(int count) => null;

    private void Choose(int package)
    {
        if (IsBuying) return;
        (Chosen, m_Sort, m_Count) = (package, 0, 0);
        Array.Fill(picks, NoPick);
        Refresh();
    }

    private void Refresh()
    {
        m_UIPackages.Selected = Chosen;
        m_ImageFocusPet.SpriteName = SpriteOf(m_Sort);
        m_TextFocusPetName.Text = GLOBAL.PET_NAME[SortOf(m_Sort)];
        m_TextFocusPetName.Color = DEF.getSkillSortTextColor((SortOf(m_Sort) + 1) * 10);
        m_TextBuyCount.Text = $"( {m_Count} / {Package.Picks} )";
        m_UIBonus.Set(Package.Bonus);
        m_UISelect.Available = m_Count < Package.Picks;
        m_UIBuy.Label.Text = Products.Get(Package.Id).PriceText;
        foreach (var (i, slot) in m_ImageBuyPet.Index())
        {
            bool picked = picks[i] != NoPick;
            slot.Visible = i < Package.Picks;
            slot.Set(SpriteOf(picked ? picks[i] : i), grade: picked ? 4 : 0, stars: picked ? stars : 0);
            slot.Icon.Tint = picked ? Hue.White : SKColors.Black;
        }
    }
}

/*
 * Shows the ring worn at one position and carries out what the player does with it. Open stores
 * the position, and the ring's index, code and grade are looked up from DEF on each use, so they
 * follow a change without being stored again. Refresh must find a ring before the popup is shown.
 * Taking a ring off writes -1 into the active set, while changing its kind replaces its code in
 * the ring list.
 */
namespace Tallowmere.Game;

/// <summary>A worn ring: what it does, taking it off, changing its kind, and the way to its super forms.</summary>
public partial class pop_accesory_off : Popup
{
    private const int TakeOffPrice = 30;
    private const int ChangePrice = 500;
    private const int FirstSixStarCode = 30;
    private const int TopGrade = DEF.MAX_ACCESORY_LEVEL + DEF_Accesory.MostSuperTiers;

    private readonly page_accesory page;
    private int m_SlotIndex;

    /// <summary>
    /// The ring's index in DEF.gAccesory, or negative when the position is empty. Code and Grade
    /// index with it, so they need a worn ring.
    /// </summary>
    private int ListIndex => DEF.getAccesorySetting(m_SlotIndex, -1);

    private int Code => DEF.gAccesory[ListIndex];

    private int Grade => DEF.getAccesoryGrade(Code);

    /// <summary>
    /// True for a super ring that still has levels to gain; such a ring is offered a level rather
    /// than its next super form.
    /// </summary>
    private bool IsBelowTopLevel => Grade > RingLook.TopPlainGrade && DEF.getAccesorySuperlevel(Code) < pop_accesory_super.TopLevel;

    public void Open(int position)
    {
        m_SlotIndex = position;
        if (Refresh()) Show();
    }

    /// <summary>
    /// Returns false and leaves the popup as it is when the position is empty, which also keeps
    /// Open from showing it.
    /// </summary>
    public bool Refresh()
    {
        if (ListIndex < 0) return false;
        m_UIRing.Refresh(Code);
        // Hidden once the ring has both the top grade and the top super level.
        m_UISuperArea.Visible = Grade < TopGrade || IsBelowTopLevel;
        m_UISuperArea.ShowInReach(Grade >= RingLook.TopPlainGrade);
        (m_UISuper.Visible, m_UISuperUpgrade.Visible) = (!IsBelowTopLevel, IsBelowTopLevel);
        // Super levels count from 0 but are shown from 1: level 0 reads "LV( 1 / 10 )".
        m_UISuperText.Text = IsBelowTopLevel ? $"LV( {DEF.getAccesorySuperlevel(Code) + 1} / 10 )" : RingLook.SuperTip(Code);
        m_UIChange.Available = Grade == RingLook.TopPlainGrade;
        bool isFree = DEF.getAccesorySlot(m_SlotIndex) >= 1;
        (m_UIOff.Visible, m_UIOffCash.Visible) = (isFree, !isFree);
        // Position levels are raised in order from the first, so position 0 tells whether there is
        // a position that can be emptied for free.
        m_UIAllOff.Visible = DEF.getAccesorySlot(0) >= 1;
        return true;
    }

    public void OnClick_Off_Cash()
    {
        if (!Currency.Cash.TryPay(TakeOffPrice)) return;
        MyIgaw.Log_Retention("cash_accessory_off");
        OnClick_Off();
    }

    public void OnClick_Off()
    {
        DEF.setAccesorySetting(m_SlotIndex, DEF.gAccesoryListSlot, -1);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        page.Refresh();
        Hide();
    }

    public void OnClick_AllOff()
    {
        // Positions at level 0 keep their rings, since taking those off costs cash.
        for (int position = 0; position < page_accesory.SHOW_COUNT; position++)
            if (DEF.getAccesorySlot(position) >= 1) DEF.setAccesorySetting(position, DEF.gAccesoryListSlot, -1);
        Hide();
        page.Refresh();
    }

    public void OnClick_Change()
    {
        // Only the top plain grade can be changed; lower grades and super rings each get their own
        // message.
        if (Grade < RingLook.TopPlainGrade) pop.GetInstance().Open("alert_only_6star");
        else if (Grade == RingLook.TopPlainGrade) m_POPChange.Show();
        else pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.ALERT_CHANGE_ONLY_6STAR));
    }

    public void OnClick_SuperUP()
    {
        if (Grade < RingLook.TopPlainGrade) return;
        if (IsBelowTopLevel) m_POPSuper.OpenUpgrade(ListIndex);
        else m_POPSuper.OpenFirst(ListIndex);
    }

    /// <summary>Redraws the popup and the page after the ring has changed, with a flash.</summary>
    public void StartChangeEffect()
    {
        Refresh();
        page.Refresh();
        m_UIRing.Flash();
    }

    protected override void OnHide()
    {
        // Closes the child popups too, so that neither is still open when another ring is shown.
        m_POPChange.Hide();
        m_POPSuper.Hide();
    }

    /// <summary>The ring always changes: a roll of its own kind gives the next one.</summary>
    private void Change()
    {
        if (!Currency.Cash.TryPay(ChangePrice)) return;
        int kinds = RingLook.Skills.Length, kind = Rng.Range(0, 1000) % kinds;
        // A roll of the ring's own kind moves on by one, and the last kind wraps to the first:
        // code 32 with a roll of 2 becomes 33.
        if (FirstSixStarCode + kind == Code) kind = (kind + 1) % kinds;
        DEF.AccesoryListChange(ListIndex, FirstSixStarCode + kind);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_POPChange.Hide();
        StartChangeEffect();
    }
}

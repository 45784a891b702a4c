using static Tallowmere.Game.pop_jewel;

namespace Tallowmere.Game;

/// <summary>
/// One grade of material. In the merge view the focused row has the button that merges it, or for the top grade the
/// button that discards it; the discard view only names the focused grade.
/// </summary>
public class scroll_item_jewel : ListRow
{
    private const int SmallestBatch = 1000;
    private const int LargestBatchDigits = 22;
    private const int Plenty = 10_000;

    /// <summary>A grade that is not open yet is all but gone, as its rules draw it; the tip under the list says what opens it.</summary>
    private const float LockedAlpha = 0.1f;

    private static readonly SKColor TargetColor = new(166, 241, 65), PlentyColor = new(255, 150, 0);

    // The discard view's word: bright on the focused row, red there while the grade holds less than a batch, and
    // sunk into the wood on the others.
    private static readonly SKColor FocusedSellColor = new(218, 197, 27), ShortSellColor = new(255, 0, 0), IdleSellColor = new(58, 39, 27);

    private readonly pop_jewel popup;
    private readonly int m_Index;
    private readonly Slot m_UIPicture;
    private readonly Label m_UIName, m_UICount, m_UISellText;
    private readonly KitButton m_UIMerge, m_UIDiscard;
    private BigInteger m_ShowCount = -1;
    private int m_Mode;

    public scroll_item_jewel(pop_jewel popup, int grade)
        : base(height: 80)
    {
        (this.popup, m_Index, Clicked) = (popup, grade, OnClick);
        this.DimsOutOfReach(LockedAlpha).Pad(10, 6).Cells(
            new Row(
                new Slot(64, SpriteOf(grade)) { Grade = grade * Slot.HighestGrade / TopGrade }.As(out m_UIPicture),
                Kit.Text().Bind(() => gJewelName[grade]).Left().Grow().As(out m_UIName),
                Kit.Text(size: 27).Outlined().Right().Writes(AmountForm.Short).Named("count").As(out m_UICount)).Gap(14).Grow(),
            new Pile(
                Kit.Go("button_count", Caption.Get("jewels.ratio", Ratio), null).Sized(190, 62).As(out m_UIMerge),
                Kit.Danger("button_sell", Caption.Get("jewels.discard"), popup.OpenSell).Sized(190, 62).As(out m_UIDiscard),
                Kit.Text(Caption.Get("jewels.discard"), 23).Outlined().Sized(190, 62).Named("text_sell").Hidden().As(out m_UISellText)).Wide(190));
        m_UIMerge.Label.FontSize = m_UIDiscard.Label.FontSize = 23;
        m_UIMerge.Label.Name = grade == TopGrade - 1 ? "text_change_last" : "text_change";
        new jewel_up_button(this).Drive(m_UIMerge, OnClick_Chanage);
    }

    /// <summary>How many of this grade make one of the next.</summary>
    private int Ratio => m_Index == TopGrade - 1 ? 100 : 2;

    private BigInteger Count => DEF.gJewel[m_Index];

    public void RefreshInfo()
    {
        if (Count != m_ShowCount) m_UICount.ShowAmount(m_ShowCount = Count);
        bool locked = IsLocked(m_Index);
        m_UICount.Color = m_Index == DEF.gJewelTarget ? TargetColor : Count >= Plenty ? PlentyColor : Hue.White;
        this.ShowInReach(!locked);
        if (m_UISellText.Visible) m_UISellText.Color = m_Index != gFocus ? IdleSellColor : Count < SmallestBatch ? ShortSellColor : FocusedSellColor;
    }

    public void RefreshFocus()
    {
        Highlighted = m_Index == gFocus;
        m_UIMerge.Visible = Highlighted && m_Mode == 0 && m_Index < TopGrade;
        m_UIDiscard.Visible = Highlighted && m_Mode == 0 && m_Index == TopGrade;
    }

    /// <summary>0 is the merge view, 1 the discard view, which shows only words.</summary>
    public void ChangeMode(int nTap)
    {
        m_Mode = nTap;
        m_UISellText.Visible = nTap != 0;
        RefreshInfo();
        RefreshFocus();
    }

    public void OnClick()
    {
        if (m_Index == 0 || !IsLocked(m_Index + 1)) popup.Focus(m_Index);
    }

    public void OnClick_Chanage()
    {
        if (m_Index >= DEF.gJewelTarget) pop.GetInstance().Open("alert_select_target");
        else if (IsLocked(m_Index + 1)) pop.GetInstance().Open("alert_yet_jewel");
        else if (m_Index == gFocus) popup.OnClick_ChangeFromStart(m_Index);
        else popup.Focus(m_Index);
    }

    /// <summary>Merges the whole grade. What does not divide is lost.</summary>
    public bool OnClick_AutoChanage()
    {
        if (m_Index >= DEF.gJewelTarget || Count < 1) return false;
        popup.Focus(m_Index);
        Merge(Count);
        return true;
    }

    /// <summary>Merges the largest power of ten that the grade holds.</summary>
    public bool Auto_Change()
    {
        popup.Focus(m_Index);
        if (Count < SmallestBatch) return false;
        var batch = BigInteger.Pow(10, LargestBatchDigits);
        while (batch > Count) batch /= 10;
        m_UIMerge.Play();
        Merge(batch);
        return true;
    }

    protected override void OnFrame() => RefreshInfo();

    private void Merge(BigInteger amount)
    {
        DEF.ChangeUseJewel(m_Index, -amount);
        DEF.ChangeUseJewel(m_Index + 1, amount / Ratio);
    }
}

/*
 * Lets the player pick ten pieces of one grade and trade them, with cash, for one of the next. A
 * click on a listed piece reaches Select, which adds to m_Selected; RefreshHave and RefreshUsed
 * then redraw the list and the ten slots from it. OnClick_Make pays, exchanges the pieces, saves
 * and starts over. m_Selected and m_MakeGrade belong together: all picks are of grade m_MakeGrade,
 * and there are never more than ten.
 */
using static Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game;

/// <summary>Turns ten spare pieces of one grade into one of the next grade, of the part that was picked first.</summary>
public class pop_fight_costume_make : Popup
{
    private const int PiecesNeeded = 10;
    private const float PreviewSeconds = 1;

    /// <summary>What may be picked, the best first. The top grade is left out: nothing lies above it.</summary>
    private static readonly (SORT Part, int Grade)[] Materials =
        [.. Enumerable.Range(0, GradeCount - 1).Reverse().SelectMany(grade => Enum.GetValues<SORT>().Select(part => (part, grade)))];

    private readonly pop_fight_costume m_POPFightCostume;
    private readonly List<SORT> m_Selected = [];
    private readonly RewardDialog m_POPResult = new("result", Caption.Get("soulfield.make"));
    private readonly Slot m_UINextIcon = new(132);
    private readonly Slot[] m_ItemMake;
    private readonly PriceButton m_UIButtonMake;
    private readonly ScrollList m_UIScroll;
    private readonly Grid m_UIGrid;
    private readonly Node noMaterial;
    /// <summary>
    /// Null until the first RefreshHave, which builds one icon for each entry of Materials.
    /// </summary>
    private icon_fight_costume_have[]? m_ItemHave;
    private int m_MakeGrade;
    private int mEffectSort;
    private float m_Frame;

    public pop_fight_costume_make(pop_fight_costume page)
    {
        m_POPFightCostume = page;
        Content = Kit.Popup(Caption.Get("soulfield.make"), OnClick_Close,
            Currency.Cash.Wallet().Wide(240),
            Kit.Well(new Row(m_UINextIcon, Kit.Note(Caption.Get("soulfield.make_about"), 23).Left().Grow()).Gap(16)),
            new Grid(5).Gap(8).As(out var slots),
            Kit.Well(Kit.GridList(5, out m_UIGrid, 300).As(out m_UIScroll)).Pad(4)
                .Holding(Kit.Empty(Caption.Get("soulfield.no_pieces")).Overlay().As(out var empty)),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("common.cancel"), OnClick_Cancel),
                Kit.Price("make", "cash", OnClick_Make, Caption.Get("soulfield.make")).As(out m_UIButtonMake)));
        noMaterial = empty;
        m_ItemMake = slots.Rows(PiecesNeeded, _ => new Slot(96), "slot_");
        // The first slot stays marked because the piece in it decides which part is made.
        m_ItemMake[0].Selected = true;
        Add(m_POPResult);
    }

    public void Open()
    {
        Show();
        // OnClick_Close leaves the picks in place, so they are dropped here.
        OnClick_Cancel();
        m_UIScroll.Offset = 0;
    }

    public void OnClick_Cancel()
    {
        m_Selected.Clear();
        m_MakeGrade = 0;
        RefreshHave();
        RefreshUsed();
    }

    public void OnClick_Close()
    {
        Hide();
        m_POPFightCostume.Refresh();
        m_POPFightCostume.RefreshHero();
    }

    public int GetUseCount(SORT part, int grade) => grade == m_MakeGrade ? m_Selected.Count(picked => picked == part) : 0;

    /// <summary>Fills as many empty slots as the spare pieces reach.</summary>
    public void Select(SORT part, int grade)
    {
        // With 13 pieces owned, one of them worn and none picked, 12 are spare and ten go into the
        // slots. With 4 spare, all four go in and six slots stay empty.
        int spare = Spare(part, grade);
        if (spare < 1) return;
        // Cannot mix grades: once something is picked, Spare gives 0 for any other grade and the
        // method has already returned.
        m_MakeGrade = grade;
        m_Selected.AddRange(Enumerable.Repeat(part, Math.Min(spare, PiecesNeeded - m_Selected.Count)));
        RefreshHave();
        RefreshUsed();
        // The list now holds a single grade and may be much shorter, so it goes back to the top
        // for the next pick.
        if (spare < PiecesNeeded) m_UIScroll.Offset = 0;
    }

    public void OnClick_Make()
    {
        // The count is tested first, so nothing is paid while slots are empty.
        if (m_Selected.Count < PiecesNeeded || !Currency.Cash.TryPay(NEED_CASH_TO_MAKE(m_MakeGrade))) return;
        // Kept in locals because OnClick_Cancel clears both sources before the result is shown.
        var (part, grade) = (m_Selected[0], m_MakeGrade + 1);
        // Picks may be of different parts: six swords and four shields of grade 2, swords first,
        // become one sword of grade 3 for 1500 cash.
        foreach (var spent in m_Selected) UseCostumeList(spent, m_MakeGrade, -1);
        UseCostumeList(part, grade, 1);
        DEF.SAVE();
        OnClick_Cancel();
        m_POPResult.Open([new(IconName(part, grade), "", SoulWeaponIcon.RimOf(grade), grade + 1)], TextName(part, grade));
    }

    protected override void OnFixedStep()
    {
        // While the result is open the timer is not even advanced, so the preview pauses.
        if (m_POPResult.Visible || !Countdown.Passes(ref m_Frame, Time.FixedDelta, PreviewSeconds)) return;
        // Steps through the drawn parts only: after 8 comes 0.
        mEffectSort = (mEffectSort + 1) % DrawnPartCount;
        DrawPreview();
    }

    /// <summary>The pieces that can still be picked: never the worn one, and of one grade only.</summary>
    private int Spare(SORT part, int grade) => m_Selected.Count > 0 && grade != m_MakeGrade
        ? 0
        : GetCostumeListCount(part, grade) - GetUseCount(part, grade) - (FocusCostume(part) == grade ? 1 : 0);

    private void RefreshHave()
    {
        m_ItemHave ??= m_UIGrid.Rows(Materials.Length, i => new icon_fight_costume_have(96, () => Select(Materials[i].Part, Materials[i].Grade)));
        foreach (var (icon, (part, grade)) in m_ItemHave.Zip(Materials)) icon.Refresh(part, grade, Spare(part, grade));
        // Relies on the loop above, in which icons without spare pieces hide themselves.
        noMaterial.Visible = !m_ItemHave.Any(icon => icon.Visible);
    }

    private void RefreshUsed()
    {
        foreach (var (index, slot) in m_ItemMake.Index())
        {
            if (index < m_Selected.Count) SetIcon(slot, m_Selected[index], m_MakeGrade);
            else slot.Set("");
        }
        // An exact match is enough, since Select never fills past ten.
        m_UIButtonMake.Visible = m_Selected.Count == PiecesNeeded;
        m_UIButtonMake.SetPrice(NEED_CASH_TO_MAKE(m_MakeGrade));
        DrawPreview();
    }

    private void DrawPreview() => m_UINextIcon.Set(IconName((SORT)mEffectSort, m_MakeGrade), SoulWeaponIcon.RimOf(m_MakeGrade));
}

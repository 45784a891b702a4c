/*
 * Keeps the player's place in the owned soul gear, as a kind and a position in that kind's list,
 * and opens the popups that act on the piece there. Open, sorting and turning to another kind all
 * pass through SetArrange, which sorts and then selects again, and every selection ends in
 * Refresh(int), which redraws the screen. The plus, level and grade popups are given the position
 * instead of the piece, so equipping, sorting and turning are refused while one of them is
 * visible. The set and option popups are given the piece itself.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>The owned soul gear of one kind: pick a piece, equip it, or open a popup that works on it.</summary>
public partial class pop_soul_list : Popup
{

    /// <summary>
    /// Lets the sparks play before the card is redrawn. For a set change the piece is altered and
    /// saved before the wait, so only the display lags.
    /// </summary>
    private const float ChangeDelay = 0.8f;
    private const int ChangeSparks = 40;

    /// <summary>The order in which the arrows go through the kinds.</summary>
    private static readonly DEF.SoulWeapon[] KindCycle =
    [
        DEF.SoulWeapon.SWORD, DEF.SoulWeapon.SHIELD, DEF.SoulWeapon.ARMOR,
        DEF.SoulWeapon.WING, DEF.SoulWeapon.HELMET, DEF.SoulWeapon.ACCESSORY,
    ];

    private readonly pop_hero_soulweapon m_POPHero;
    private DEF.SoulWeapon m_Weapon;
    /// <summary>
    /// A position in Pieces, valid only until the next sort; -1 selects nothing.
    /// </summary>
    private int m_ListIndex = -1;

    public new enum Arrange { GradeUP, GradeDOWN }

    protected override bool TakesBackKey => false;

    /// <summary>
    /// Looked up on each use, so it follows m_Weapon as soon as that changes.
    /// </summary>
    private List<struct_soulmode_weapon> Pieces => DEF.SoulWeaponList((int)m_Weapon);

    /// <summary>
    /// Null for -1 or a position past the end, which spares callers a range check but obliges them
    /// to handle null.
    /// </summary>
    private struct_soulmode_weapon? Selected => Pieces.ElementAtOrDefault(m_ListIndex);

    private SoulWeaponWork[] WorkPopups => [m_POPWeaponPlus, m_POPWeaponLevelUP, m_POPWeaponGradeUP];

    /// <summary>A work popup holds positions in the list, which must not change under it.</summary>
    private bool IsWorking => WorkPopups.Any(popup => popup.Visible);

    private string KindWord => m_Weapon switch
    {
        DEF.SoulWeapon.SWORD => GLOBAL.WORD_SOUL_SWORD,
        DEF.SoulWeapon.SHIELD => GLOBAL.WORD_SOUL_SHIELD,
        DEF.SoulWeapon.HELMET => GLOBAL.WORD_SOUL_HELMET,
        DEF.SoulWeapon.ARMOR => GLOBAL.WORD_SOUL_ARMOR,
        DEF.SoulWeapon.WING => GLOBAL.WORD_SOUL_WING,
        _ => GLOBAL.WORD_SOUL_ACCESSORY,
    };

    public static bool HasFullPlus(struct_soulmode_weapon piece) => piece.Plus >= struct_soulmode_weapon.MaxPlus;

    public static bool HasFullLevel(struct_soulmode_weapon piece) => piece.Level >= CardLevelMax(piece);

    public static bool IsFullyRaised(struct_soulmode_weapon piece) => HasFullPlus(piece) && HasFullLevel(piece);

    /// <summary>Whether the piece is below the top grade.</summary>
    public static bool HasNextGrade(struct_soulmode_weapon piece) => struct_soulmode_weapon.GradeBound.Admits(piece.Grade + 1);

    public void Open(DEF.SoulWeapon nSort)
    {
        Show();
        // Must be set before SetArrange, which sorts and selects in the list of this kind.
        m_Weapon = nSort;
        SetArrange();
        m_UIScrollIcon.Rewind();
    }

    public void OnClick_Close()
    {
        foreach (var popup in WorkPopups.Where(popup => popup.Visible)) popup.Close();
        // Uses Hide because the result popup's Close does nothing while its animation runs, which
        // would leave it open over a closed list.
        foreach (var popup in Children.OfType<Popup>()) popup.Hide();
        Hide();
        DEF.SoulWeaponListRefreshAll();
        m_POPHero.Refresh();
    }

    public void RefreshSelf() => Refresh(m_ListIndex);

    public void Refresh(int nListIndex)
    {
        // Stored first, since Selected and all that is drawn below read it.
        m_ListIndex = nListIndex;
        m_UIWeaponSort.Text = KindWord;
        m_UIEmpty.Visible = Selected is null;
        m_UIInfo.Visible = Selected is not null;
        m_UIChangeOption.Available = m_UIChangeSet.Available = Selected is not null;
        if (Selected is { } piece) RefreshInfo(piece);
        else m_UIEmptySort.ShowEmpty(m_Weapon);
        // A deleted piece can still be in Pieces, so the grid gets a filter along with the list,
        // and Mark takes a position in the full list.
        m_UIScrollIcon.Refresh(Pieces, other => !other.IsDelete);
        m_UIScrollIcon.Mark(m_ListIndex);
    }

    public void OnClick_Set()
    {
        if (IsWorking || Selected is not { } piece) return;
        // The old piece loses its focus before the new one gains it, so that two are not equipped
        // at once. Find gives null when nothing is equipped.
        Pieces.Find(other => other.IsFocus)?.FocusOff();
        piece.FocusOn();
        SelectEquipped();
        DEF.SAVE();
    }

    public void OnClick_Off()
    {
        if (IsWorking || Selected is not { } piece) return;
        piece.FocusOff();
        SelectEquipped();
        DEF.SAVE();
    }

    public void OnClick_OpenPlusUP()
    {
        if (Selected is { } piece && !HasFullPlus(piece)) OpenWork(m_POPWeaponPlus);
    }

    public void OnClick_OpenLevelUP()
    {
        if (Selected is { } piece && !HasFullLevel(piece)) OpenWork(m_POPWeaponLevelUP);
    }

    public void OnClick_OpenGradeUP()
    {
        if (Selected is not { } piece) return;
        // Names the first thing lacking, plus before level. A fully raised piece of the top grade
        // opens nothing.
        if (!HasFullPlus(piece)) pop.GetInstance().Open("alert_gradeup_lessplus");
        else if (!HasFullLevel(piece)) pop.GetInstance().Open("alert_gradeup_lesslevel");
        else if (HasNextGrade(piece)) OpenWork(m_POPWeaponGradeUP);
    }

    public void OnClick_ChangeSorting()
    {
        if (IsWorking) return;
        gArrange = gArrange == Arrange.GradeUP ? Arrange.GradeDOWN : Arrange.GradeUP;
        SetArrange();
    }

    public void OnClick_Left() => TurnKind(-1);

    public void OnClick_Right() => TurnKind(1);

    public void OnClick_OpenChanagePOPOption()
    {
        if (Selected is { } piece) m_POPChangeOption.Open(piece);
    }

    public void OnClick_OpenChanagePOPSort()
    {
        if (Selected is { } piece) m_POPChangeSort.Open(piece);
    }

    /// <summary>Reveals freshly rolled options.</summary>
    public void StartChangeOPTION()
    {
        m_EffectOption.Burst(ChangeSparks);
        StartTask(ChangeOPTION());
    }

    /// <summary>Reveals a piece's new set.</summary>
    public void StartChangeSET()
    {
        m_UICard.Sparks.Burst(ChangeSparks);
        StartTask(ChangeSET());
    }

    protected override void OnCreate() => gArrange = Arrange.GradeUP;

    /// <summary>
    /// GradeUP puts the higher grade first: for grades 2 and 5 it compares 5 with 2, gets a
    /// positive number, and 5 goes ahead. Within a grade the higher weapon code leads in both
    /// orders. List.Sort is not stable, so pieces equal in both may change places.
    /// </summary>
    private static int Compare(struct_soulmode_weapon a, struct_soulmode_weapon b) =>
        a.Grade == b.Grade ? b.Weapon.CompareTo(a.Weapon)
        : gArrange == Arrange.GradeUP ? b.Grade.CompareTo(a.Grade)
        : a.Grade.CompareTo(b.Grade);

    private IEnumerator ChangeOPTION()
    {
        yield return Wait.Seconds(ChangeDelay);
        // Read after the wait, because the selection may have changed or gone in the meantime.
        if (Selected is not { } piece) yield break;
        m_UICard.Options.Play();
        m_UICard.Options.Refresh(piece);
    }

    private IEnumerator ChangeSET()
    {
        yield return Wait.Seconds(ChangeDelay);
        SelectEquipped();
    }

    private void SetArrange()
    {
        m_UISortName.Text = gArrange == Arrange.GradeUP ? GLOBAL.WORD_SORT_GRADEUP : GLOBAL.WORD_SORT_GRADEDOWN;
        // Sorting moves pieces to other positions, so m_ListIndex is stale until SelectEquipped
        // replaces it.
        Pieces.Sort(Compare);
        SelectEquipped();
    }

    private void SelectEquipped() => Refresh(DEF.SetFocusSoulWeapon((int)m_Weapon));

    private void RefreshInfo(struct_soulmode_weapon piece)
    {
        m_UICard.Show(piece, GetSetValue((int)m_Weapon, piece.Set, piece.Grade));
        (m_UISet.Visible, m_UIOff.Visible) = (!piece.IsFocus, piece.IsFocus);
        m_UIPlusUP.Available = !HasFullPlus(piece);
        m_UILevelUP.Available = !HasFullLevel(piece);
        m_UIGradeUP.Available = IsFullyRaised(piece) && HasNextGrade(piece);
    }

    private void OpenWork(SoulWeaponWork wanted)
    {
        // Closing whichever is open first keeps at most one work popup visible.
        foreach (var popup in WorkPopups.Where(popup => popup.Visible)) popup.Close();
        wanted.Open(m_Weapon, m_ListIndex);
    }

    private void TurnKind(int step)
    {
        if (IsWorking) return;
        // Adding the length keeps the remainder from going negative: a step left from SWORD is (0
        // - 1 + 6) % 6 = 5, which is ACCESSORY.
        m_Weapon = KindCycle[(Array.IndexOf(KindCycle, m_Weapon) + step + KindCycle.Length) % KindCycle.Length];
        DEF.SoulWeaponListRefreshAll();
        SetArrange();
        m_UIScrollIcon.Rewind();
    }
}

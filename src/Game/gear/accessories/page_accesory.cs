using System.Text.RegularExpressions;

namespace Tallowmere.Game;

/// <summary>The rings: the worn ones of the active set, the list of the others, and the ways to get more.</summary>
public partial class page_accesory : Popup
{
    public const int SHOW_COUNT = 14;

    public const int Sets = 3;
    /// <summary>The tutorial's step that asks for a ring to be worn.</summary>
    public const int TutorialWearRing = 2;
    private const int TutorialWoreRing = 102;

    private static readonly bool[] gNew = new bool[DEF.gAccesory.Length];

    /// <summary>The set on show. It differs from the active one only while a locked set is looked at.</summary>
    private int shownSet;

    private bool m_TouchSlotUpgrade;

    /// <summary>The list's filters; after <see cref="ALL"/> they follow the kinds of rings.</summary>
    public enum ALIGN { ALL, PETTATT, PETTCRT, HEROATT, HEROCRT, EMBLE, SELLGOLD, MONJEWEL, MONGOLD }

    public static void AddNew(int index) => gNew[index] = true;

    public static bool FindNew(int index) => gNew[index];

    /// <summary>Drops a skill text's markers, such as {PS2_HERO_ATT}, and fills its values, such as {ATT}.</summary>
    public static string AccesoryInfoTextMake(string text) => gInfoAccesory < 0
        ? text
        : Placeholders().Replace(text, found => found.Groups[1].Success ? "" : DEF_Accesory.getSkillEffectString(gInfoAccesory));

    public void Init() => gAlign = ALIGN.ALL;

    public void Open()
    {
        gMakeMode = false;
        Array.Clear(gNew);
        Show();
        m_UIScroll.Offset = 0;
        Refresh();
        RefreshEventButton();
    }

    /// <summary>Leaves make mode if in it, and otherwise the page.</summary>
    public void Close()
    {
        if (gMakeMode)
        {
            gMakeMode = false;
            m_UIScroll.Offset = 0;
            Refresh();
            return;
        }
        Scene.Get<page_upgrade>().RefreshAccesory();
        Hide();
    }

    public void OnClick_Close()
    {
        Close();
        DEF.RefreshJewelBuyInfo();
    }

    public void Refresh() => Draw(DEF.gAccesoryListSlot);

    public void RefreshEventButton()
    {
        m_UIEvent.Visible = DEF.gManagerLevel == 1 && DEF.gPackageRing == 0;
        m_UIEventLv2.Visible = DEF.gManagerLevel == 1 && DEF.gPackageRing != 0;
    }

    public bool Is2nd3rdListLock() => shownSet > 0 && DEF.getAccesorySlot(SHOW_COUNT - 1) < 1;

    public void AlignItem(ALIGN filter)
    {
        gAlign = filter;
        m_UIScroll.Offset = 0;
        Draw(shownSet);
    }

    public void OnClick_Slot(int set)
    {
        Draw(set);
        DEF.gAccesoryListSlot = Is2nd3rdListLock() ? 0 : DEF.AccessoryList.Nearest(set);
        if (!Is2nd3rdListLock()) DEF.SAVE();
    }

    /// <summary>Opens the slot popup a moment later; presses in that moment are ignored.</summary>
    public void OnClick_SlotUpgrade()
    {
        if (m_TouchSlotUpgrade) return;
        m_TouchSlotUpgrade = true;
        if (shownSet > 0) OnClick_Slot(0);
        After(Kit.PressDelay, () =>
        {
            m_POPSlot.Open();
            m_TouchSlotUpgrade = false;
        });
    }

    public void OnClick_Buy() => m_POPBuy.Open();

    protected override void OnBack() => Close();

    protected override void OnHide()
    {
        foreach (var popup in Children.OfType<Popup>()) popup.Hide();
    }

    [GeneratedRegex(@"\{(PS\d_)?[A-Z_]+\}")]
    private static partial Regex Placeholders();

    private static bool IsWorn(int index) => Enumerable.Range(0, Sets).Any(set => DEF.FindAccesorySetting(index, set) >= 0);

    private static int CodeAt(int index) => index < 0 ? -1 : DEF.gAccesory[index];

    /// <summary>The rings that pass the filter. Super rings come first; the others by rising grade, or with a filter by falling grade.</summary>
    private static IEnumerable<int> Filtered() => Enumerable.Range(0, DEF.gAccesory.Length)
        .Where(index => CodeAt(index) >= 0 && (gAlign == ALIGN.ALL || RingLook.Kind(CodeAt(index)) == (int)gAlign - 1))
        .OrderBy(index => RingLook.Rank(CodeAt(index)) <= RingLook.TopPlainGrade)
        .ThenBy(index => RingLook.Rank(CodeAt(index)) * (gAlign == ALIGN.ALL ? 1 : -1))
        .ThenBy(index => DEF_Accesory.AccessorySkill(CodeAt(index)));

    private void OnClick_Accesory(int position)
    {
        if (position < DEF.gAccesorySetMax) m_POPInfo.Open(position);
        else m_POPOpenSlot.Open();
    }

    /// <summary>False when the ring finds no free slot.</summary>
    private bool OnClick_Setting(int index)
    {
        if (gMakeMode) SelectMaterial(index);
        else if (!Is2nd3rdListLock()) return Wear(index);
        return true;
    }

    private bool Wear(int index)
    {
        gNew[index] = false;
        int[] free = [.. Enumerable.Range(0, SHOW_COUNT).Where(position => DEF.getAccesorySetting(position, -1) < 0)];
        if (SHOW_COUNT - free.Length >= DEF.gAccesorySetMax)
        {
            pop.GetInstance().Open("alert_less_petslot");
            return false;
        }
        DEF.setAccesorySetting(free[0], DEF.gAccesoryListSlot, index);
        if (DEF.gTutorialTalkBox == TutorialWearRing) DEF.gTutorialTalkBox = TutorialWoreRing;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh();
        return true;
    }

    private void Draw(int set)
    {
        m_UISets.Selected = shownSet = set;
        (m_UIWorn.Visible, m_UIActions.Visible, m_UIMake.Visible) = (!gMakeMode, !gMakeMode, gMakeMode);
        m_UISetLock.Visible = Is2nd3rdListLock();
        foreach (var (position, icon) in m_UIPositions.Index())
        {
            icon.Refresh(CodeAt(DEF.getAccesorySetting(position, set)));
            icon.Locked = position >= DEF.gAccesorySetMax;
            icon.Corner.Text = DEF_String.LevelString(DEF.getAccesorySlot(position) + 1);
            icon.Corner.Visible = !icon.Locked;
        }
        m_UISlotState.Text = $"{DEF.getSlotCount(DEF.getSlotNextLevel())} / {DEF.gAccesorySetMax}";
        if (gMakeMode) DrawMakePanel();
        DrawList();
    }

    private void DrawList()
    {
        int[] matching = [.. Filtered()];
        int[] listed = Array.FindAll(matching, index => !IsWorn(index) && !(gMakeMode && gMakeList.Contains(index)));
        m_UIRows.ShowRows(listed.Length, () => new scroll_item_accesory(OnClick_Setting), (row, i) => row.Refresh(listed[i], !gMakeMode || FitsMaterials(listed[i])));
        m_UIEmpty.Visible = listed.Length == 0;
        m_UICount.Text = $"{matching.Length} / {DEF.gAccesory.Length}";
        foreach (var (filter, button) in m_BTSort.Index()) (button.Selected, button.Alpha) = (filter == (int)gAlign, filter == (int)gAlign ? 1 : 0.6f);
    }
}

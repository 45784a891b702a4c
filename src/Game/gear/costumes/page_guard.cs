using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>The costume tab: a list for each sort that the knight or the manager wears, and each sort's magic box.</summary>
public partial class page_guard : TabPage
{
    private const int CostumeMission = 4;

    /// <summary>Each list is made when it is first shown.</summary>
    private readonly Dictionary<SORT, CostumeList> lists = [];

    private SORT shownSort;

    /// <summary>Whether the open confirmation is for a magic box.</summary>
    private bool m_WaitConfirm;

    private CostumeList ShownList
    {
        get
        {
            if (!lists.TryGetValue(shownSort, out var list)) m_UILists.Add((list = lists[shownSort] = new CostumeList(this, shownSort)).EndingOnWholeRows());
            return list;
        }
    }

    public void Init() => OnClick_Tap1();

    /// <summary>
    /// Builds the shown tab's list behind the title, as the page is hidden then, so that the page's first opening only
    /// lays it out and draws it: building it there cost that frame some 3 ms, part of it compiling.
    /// </summary>
    public void Load()
    {
        ShownList.Refresh();
        Scene.Get<page_field>().RefreshGetArmor();
    }

    public void LoadEnd() => Close();

    public void Open()
    {
        Visible = true;
        InfoPopup.Close();
        ShowList();
        if (DEF.gEventIndex == CostumeMission && DEF.gEvent == -1) Scene.Get<Tutorial>().Open(Tutorial.DUNGEON);
        bool isLocked = DEF.gManagerLevel == 0;
        m_TapIcon[WingTap].SpriteName = isLocked ? "icon/lock" : SORT.WING.Sprite(TapPiece);
        m_TapIcon[ManagerTap].SpriteName = isLocked ? "icon/lock" : "face/manager_open";
    }

    public void Close() => Visible = false;

    public void OnClick_Tap1() => OnClick_Tap(SORT.ARMOR);

    /// <summary>Chooses a sub-tab, or one of the manager's parts.</summary>
    public void OnClick_Tap(SORT sort)
    {
        if ((sort == SORT.WING || sort.IsManagers()) && DEF.gManagerLevel == 0)
        {
            pop.GetInstance().Open("alert_need_manager");
            return;
        }
        shownSort = sort;
        if (!Visible) return;
        ShowList();
        if (sort > SORT.SOCK) ShownList.Offset = 0;
        else ShownList.Motion.MoveEffect();
    }

    public void OnClick_BuyStone(SORT sort)
    {
        if (DEF_COSTUME.Stone(sort) > 0) return;
        m_WaitConfirm = true;
        var currency = sort.BoxCostsCash() ? pop_confirm.ICON.CASH : pop_confirm.ICON.SOUL;
        Confirm.Ask(DEF_COSTUME.getStoneCash(sort), currency, cancelled: () => m_WaitConfirm = false, paid: () =>
        {
            m_WaitConfirm = false;
            DEF_COSTUME.Stone(sort) = 1;
            DEF.SAVE();
            Refresh();
        });
    }

    public void OnClick_SetBasicArmor()
    {
        DEF_COSTUME.setFocus(DEF_COSTUME.SORT.ARMOR, -1);
        Refresh();
        Scene.Get<page_field>().ChangeCostume();
    }

    /// <summary>Redraws what is shown. The other lists are redrawn when their turn comes.</summary>
    public void Refresh()
    {
        if (!Visible) return;
        var list = ShownList;
        list.Refresh();
        m_UISummary.Text = shownSort.IsManagers()
            ? RingCounts()
            : Caption.Get("guard.owned", list.Rows.Count(row => row.IsOwned), list.Rows.Length);
    }

    /// <summary>Redraws the tab, and the field's marker of the next free armor.</summary>
    public void ScrollLoad()
    {
        Refresh();
        Scene.Get<page_field>().RefreshGetArmor();
    }

    /// <summary>Wears an armor or a helmet, if it is owned.</summary>
    public void ChanngeCostume(SORT nSort, int nIndex)
    {
        var piece = new SetPiece(nSort, nIndex);
        if (piece.IsOwned) Dress(piece, wears: true);
    }

    /// <summary>Wears an owned armor or helmet, or takes it off if it is worn.</summary>
    public void ToggleWorn(SetPiece piece)
    {
        if (piece.IsOwned) Dress(piece, wears: !piece.IsWorn);
    }

    /// <summary>Redraws the manager and her list after a change of what she wears.</summary>
    public void RefreshManager()
    {
        Refresh();
        Scene.Get<page_field>().RefreshManager();
    }

    /// <summary>Shows a set piece's list and presses the piece's own buy button.</summary>
    public void BuyFromEvent(SORT nSort, int nIndex)
    {
        if (nSort > SORT.SOCK) return;
        OnClick_Tap(nSort);
        ((SetPieceRow)ShownList.Rows[nIndex]).OnClick_Buy();
    }

    public void OpenInfo(int nIndex)
    {
        var armor = new SetPiece(SORT.ARMOR, nIndex);
        if (armor.IsFreeArmor) InfoPopup.Open(armor);
        ToggleWorn(armor);
    }

    public void OpenAwake(SetPiece piece) => m_POPAwake.Open(piece);

    public void OnClick_LevelUP_Wing(int nWing, int nKnight, int nSoul) => m_POPConfirmWing.Open(nWing, nKnight, nSoul);

    /// <summary>While a piece is being bought without its sort's magic box, a tip says what that means.</summary>
    protected override void OnFrame()
    {
        bool isAsking = Confirm.Visible || ManagerConfirm.Visible || m_POPConfirmWing.Visible;
        if (!isAsking) m_TextConfirmTip.Visible = false;
        else if (!m_TextConfirmTip.Visible && !m_WaitConfirm && !shownSort.IsOutfitPart() && !ShownList.HasStone) m_TextConfirmTip.Play();
    }

    private static string RingCounts() => GLOBAL.GetStringGlobal(GLOBAL.TAG.WORD_RING_MAKE_COUNT)
        .Replace("{C1}", Invariant($"{DEF_Accesory.get5RingMakeCount}"))
        .Replace("{C2}", Invariant($"{DEF_Accesory.get6RingMakeCount}"));

    private void Dress(SetPiece piece, bool wears)
    {
        DEF_COSTUME.setFocus(piece.Sort, wears ? piece.Index : -1);
        Scene.Get<page_field>().ChangeCostume();
        if (DEF_COSTUME.gOpen == piece.Index) DEF_COSTUME.gOpen = -1;
        DEF.SAVE();
        ScrollLoad();
    }

    private void ShowList()
    {
        bool isManagers = shownSort.IsManagers();
        m_Taps.Selected = isManagers ? ManagerTap : Array.IndexOf(TapSorts, shownSort);
        m_UITapManager.Selected = Array.IndexOf(ManagerSorts, shownSort);
        m_UITapManager.Visible = m_UITapManagerBoxCount.Visible = isManagers;
        m_UITicketCount.Visible = shownSort <= SORT.SOCK;
        m_UIKnightSouls.Visible = shownSort == SORT.WING;
        m_UIBasicArmor.Visible = shownSort == SORT.ARMOR;
        foreach (var list in lists.Values) list.ShowList(list.Sort == shownSort);
        Refresh();
    }
}

/*
 * Shows one kind of honor emblem at a time and carries out its super level-ups. SetFocus picks the
 * kind, and RefreshHaveItem redraws the kind cells, the bag or super row and one row per held
 * level from the saved data. The popups change that data themselves and then call Commit, which
 * saves and redraws without moving the scroll position. A fixed step watches the reset count to
 * catch emblems gained elsewhere.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>The honor emblems held, kind by kind. The best of a kind gives its bonus once the kind's bag is bought.</summary>
public partial class pop_nacklace : Column
{
    private const int BagStage = 500;

    private HONOR_EMBLE m_Focus;
    /// <summary>
    /// The value of DEF.gResetCount at the last redraw; a difference means that a rebirth has
    /// happened since.
    /// </summary>
    private int drawnAtReset;

    private HonorEmblem Best => HonorEmblem.Best(m_Focus);

    /// <summary>
    /// Meaningful just while Best is super, as SuperLevel is below 1 for lower levels.
    /// </summary>
    private int m_NeedSuperLevelUPPiece => NEED_PIECE_SUPER_LEVELUP(Best.SuperLevel);

    public void Open()
    {
        Visible = true;
        SetFocus(0);
    }

    public void SetFocus(int nKind)
    {
        m_Focus = (HONOR_EMBLE)nKind;
        RefreshHaveItem(resetList: true);
    }

    public void RefreshHaveItem(bool resetList)
    {
        drawnAtReset = DEF.gResetCount;
        foreach (var kind in m_UIFocusItem) kind.Refresh(m_Focus);
        m_UISelectTitle.Text = Best.Name;
        DrawPanels();
        // Drops the -1 that stands for no emblem and the levels above 59, which belong to the
        // super row. Equal levels share a row, so 12, 12, 3, -1 gives the rows 12 and 3.
        int[] levels = [.. EmbleNacklace(m_Focus).Where(level => level is >= 0 and <= HonorEmblem.TopLevel).Distinct()];
        m_UIGrid.ShowRows(levels.Length, () => new scroll_item_have_honor_emblem(this), (row, i) => row.Refresh(new(m_Focus, levels[i])));
        m_UIEmpty.Visible = levels.Length == 0;
        if (resetList) m_UIScroll.Offset = 0;
    }

    /// <summary>Saves a change to the emblems and shows it.</summary>
    public void Commit()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        RefreshHaveItem(resetList: false);
    }

    public void OpenFirstPOP(HonorEmblem emblem) => m_POPFirst.Open(emblem);

    /// <summary>
    /// Breaking up yields the pieces that super level-ups cost, so it is refused until this kind
    /// has a super emblem.
    /// </summary>
    public void OpenDecompositionPOP(HonorEmblem emblem)
    {
        if (Best.IsSuper) m_POPFirst.Open(emblem);
        else Tell.Tag(TAG.ALERT_AFTER_EMBLE_SUPER);
    }

    public void OpenBagBuy() => m_POPBag.Open(m_Focus);

    /// <summary>
    /// Does nothing when no row has that level.
    /// </summary>
    public void StartEffect(int nLevel) =>
        m_UIGrid.Children.Cast<scroll_item_have_honor_emblem>().FirstOrDefault(row => row.Emblem.Level == nLevel)?.StartEffect();

    public void OnClick_SuperLevelUP()
    {
        // Pays before raising the level; the price is read from the current super level, so it
        // must not be read again after the raise.
        if (!Currency.EmblePiece.TryPay(m_NeedSuperLevelUPPiece, quietly: true)) return;
        EmbleNacklaceSuperLevelUP(m_Focus);
        Commit();
    }

    /// <summary>A rebirth, which can be started from this very tab, adds an emblem.</summary>
    protected override void OnFixedStep()
    {
        // RefreshHaveItem stores the new count, so each change causes one redraw and not one per
        // step.
        if (drawnAtReset != DEF.gResetCount) RefreshHaveItem(resetList: false);
    }

    private void DrawPanels()
    {
        // The stage comes before the flag: below stage 500 the row shows the lock even if the
        // bag's flag is set.
        bool open = DEF.gNewBestStage >= BagStage, bought = open && DEF.gEmbleBag[(int)m_Focus] != 0;
        m_UISuperEmble.Visible = bought && Best.IsSuper;
        m_UIBag.Visible = !m_UISuperEmble.Visible;
        if (m_UISuperEmble.Visible)
        {
            Best.DrawOn(m_UISuperIcon);
            m_UISuperText.Text = $"[FB00FFFF]{Best.LevelText}[-]\n{Best.Effect}";
            m_UISuperEmbleNeedPiece.SetPrice(m_NeedSuperLevelUPPiece);
            // The bag row is hidden now, so its texts and price can stay as they were.
            return;
        }
        m_UIBagText.Text = $"[EBAC2BFF]{GLOBAL.HONOR_EMBLE_BAG}[-]\n{GLOBAL.HONOR_EMBLE_BAG_TEXT}".Replace("[%]", Best.Name);
        (m_UIBagBuyLock.Visible, m_UIBagBuyButton.Visible, m_UIAfterBuy.Visible) = (!open, open && !bought, bought);
        m_UIBagBuyButton.SetPrice(pop_emble_bag.Price);
        m_UIAfterBuyLevel.Text = Best.LevelText;
    }
}

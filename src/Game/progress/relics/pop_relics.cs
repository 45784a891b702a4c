/*
 * Runs the relic popup: Open shows the chooser, from which the player reaches a relic list or the
 * runes. In a list, a row's button calls Ask, which remembers the relic and shows the confirm
 * dialog, and OnClick_Buy then pays, raises the level, saves and redraws.
 */
namespace Tallowmere.Game;

/// <summary>Sells the two families of relics for soul, and hosts the runes. All three survive a rebirth.</summary>
public partial class pop_relics : Popup
{
    public const int LIST_COUNT = 5;
    public const int LIST_BOSS_COUNT = 3;

    /// <summary>
    /// The relic awaiting confirmation. It holds only family and index, so Level and Price are read
    /// live from DEF.gRelic.
    /// </summary>
    private StageRelic m_Relic;

    /// <summary>
    /// The first purchase costs 1000 more than later levels: index 3 costs 6000 at level 0 and 5000
    /// after that.
    /// </summary>
    public static int getSoulCount(int level, int index) => index switch { 3 => 5000, 4 => 6000, _ => 4000 } + (level == 0 ? 1000 : 0);

    /// <summary>
    /// The price follows the index alone: 5000, 6000 and 7000 for the three relics.
    /// </summary>
    public static int getSoulCount_Boss(int level, int index) => 5000 + 1000 * index;

    public void Open() => ShowFace(m_UIChooser, Caption.Get("relic.title"));

    /// <summary>
    /// The last relic of the family lends its picture to the medal between the arrows, here
    /// relic_5.
    /// </summary>
    public void OpenEmble() => ShowList(m_UIEmbleList, TAG.WORD_RELICE_TITLE, new StageRelic(IsBoss: false, LIST_COUNT - 1));

    public void OpenBoss() => ShowList(m_UIBossList, TAG.WORD_RELICE_BOSS_TITLE, new StageRelic(IsBoss: true, LIST_BOSS_COUNT - 1));

    public void OpenRune()
    {
        ShowFace(m_POPRune, GLOBAL.GetStringGlobal(TAG.RUNE_TITLE));
        m_POPRune.Open();
    }

    public void OnClick_Left_Right()
    {
        if (m_UIEmbleList.Visible) OpenBoss();
        else OpenEmble();
    }

    public void OnClick_Buy()
    {
        m_UIConfirm.Hide();
        // The price is read before the level rises, so it matches the one Ask displayed. A refused
        // payment leaves the level as it was.
        if (!Currency.Soul.TryPay(m_Relic.Price)) return;
        DEF.gRelic[m_Relic.Cell]++;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        RefreshRows();
    }

    public void OnClick_No() => m_UIConfirm.Hide();

    public void OnClick_Close() => Hide();

    private void Ask(StageRelic relic)
    {
        m_Relic = relic;
        m_UIConfirmIcon.Set(relic.Sprite, relic.Index + 1);
        // A relic not yet owned is bought, as its row's button says; one owned is raised a level.
        m_UIConfirm.Title.Text = Caption.Get(relic.Level == 0 ? "common.buy" : "common.level_up");
        m_UIConfirmText.Text = GLOBAL.GetStringGlobal(relic.IsBoss ? TAG.TEXT_RELIC_BOSS : TAG.TEXT_RELIC);
        m_UIConfirmPrice.SetPrice(relic.Price);
        m_UIConfirm.Show();
    }

    private void ShowList(Column list, TAG title, StageRelic finest)
    {
        m_UIMedal.SpriteName = finest.Sprite;
        // Rows are refreshed on each opening, as the best stage may have passed an unlock since
        // the last one.
        RefreshRows();
        ShowFace(list, GLOBAL.GetStringGlobal(title));
    }

    private void ShowFace(Node face, string title)
    {
        // Exactly one face stays visible, so a new face must be added to this array too.
        foreach (var other in (Node[])[m_UIChooser, m_UIEmbleList, m_UIBossList, m_POPRune]) other.Visible = other == face;
        m_UIBar.Visible = face != m_UIChooser;
        m_UIArrows.Visible = face == m_UIEmbleList || face == m_UIBossList;
        m_UIFrame.Title.Text = title;
        Show();
    }

    private void RefreshRows()
    {
        foreach (var row in m_Rows) row.Refresh();
    }
}

/*
 * Shows how many of the three resets are used and sells the next one for cash. Open calls Refresh,
 * which reads DEF.gBossResetCount and keeps the matching price in m_NeedCash; OnClick_Buy then
 * charges that kept price. A purchase resets the boss dungeon through the hub, raises the count
 * and saves, then redraws this popup and the hub's ticket button before closing.
 */
namespace Tallowmere.Game;

/// <summary>Sells up to three early resets of the boss day's counters.</summary>
public sealed class pop_boss_reset : Popup
{
    private const int MostResets = 3;

    private readonly pop_select_dungeon m_POPDungeon;
    private readonly Label count;
    private readonly PriceButton buy;
    private int m_NeedCash;

    public pop_boss_reset(pop_select_dungeon hub)
    {
        m_POPDungeon = hub;
        Content = Kit.Popup(TAG.WORD_DUNGEON_3, OnClick_Close,
            Kit.Message("icon/refresh", TAG.DUNGEON_BOSS_CASH_RESET),
            Kit.Stat(Caption.Get("dungeon.resets_today"), out count),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Close),
                Kit.Price("ok", "cash", OnClick_Buy).Pays(Currency.Cash).As(out buy)));
        count.Name = "count";
    }

    /// <summary>
    /// nCount is the number of resets already used, so the first costs 15,000. At 3 the last arm
    /// gives 100,000, which Refresh puts on a button it has made unusable.
    /// </summary>
    public static int GetNeedCash(int nCount) => nCount switch
    {
        0 => 15_000,
        1 => 30_000,
        2 => 50_000,
        _ => 100_000,
    };

    public void Open()
    {
        Show();
        Refresh();
    }

    public void Refresh()
    {
        count.Text = $"{DEF.gBossResetCount} / {MostResets}";
        m_NeedCash = GetNeedCash(DEF.gBossResetCount);
        buy.SetPrice(m_NeedCash, usable: DEF.gBossResetCount < MostResets);
    }

    public void OnClick_Buy()
    {
        if (DEF.gBossResetCount >= MostResets) return;
        if (pop_select_dungeon.HasBossEntry)
        {
            DungeonKit.Alert(TAG.DUNGEON_BOSS_CASH_RESET_ALERT);
            return;
        }
        // Checked before the reset, so that a short balance leaves the boss counters as they were.
        if (!Currency.Cash.Covers(m_NeedCash)) return;
        m_POPDungeon.ResetBossDungeon(true);
        Currency.Cash.Take(m_NeedCash);
        DEF.gBossResetCount++;
        DEF.SAVE();
        Refresh();
        m_POPDungeon.RefreshTicketButton();
        OnClick_Close();
    }

    public void OnClick_Close() => Hide();
}

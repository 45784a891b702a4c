/*
 * Opens after a time away, reads the server's time, and only then reckons and shows the hunt. The
 * loot waits in a field until OnClick_Close credits and saves it. Close merely hides the popup and
 * serves the case where the server cannot be reached, in which nothing is reckoned or paid.
 */
namespace Tallowmere.Game;

/// <summary>Shows the offline hunt on entering the mode, and pays it when closed.</summary>
public sealed partial class pop_devil_offline_result : Popup
{
    /// <summary>
    /// Holds the loot from Refresh until it is credited. At its default there is nothing to pay.
    /// </summary>
    private KillLoot unpaid;

    public void Open()
    {
        if (DEF_DEVIL.gStartOffTime < 1) return;
        Show();
        pop_devil_network.ConnectNetwork(this, Close, () =>
        {
            // The day's data is brought up to date first, because the reckoning counts its kills
            // towards the repeat missions.
            if (DEF_DEVIL.TIME_TO_CHECK_NEXTDAY < DEF.gServerTime) DEF_DEVIL.RefreshDayData();
            Refresh();
        });
    }

    public void Refresh()
    {
        DEF.DEBUG(Invariant($"------------ DEF_DEVIL.gStartOffTime ------------ : {DEF_DEVIL.gStartOffTime}"));
        // This is more than a reading: each call uses up skill time and credits potions, so
        // Refresh must not be used as a mere redraw.
        var hunt = OfflineHunt.Reckon();
        unpaid = hunt.Loot;

        m_IconPackage.Visible = pop_devil_shop_event.NOW_OFFLINE_PACKAGE();
        m_IconDouble.Visible = object_devil_monster.PackageFactor > 1;
        m_TextStage.Text = DEF_DEVIL_GLOBAL.WORD_OFFLINE_STAGE.Replace("[A]", DEF_DEVIL.TEXT_AREA_STAGE_FOR_RANKING(DEF_DEVIL.BEST_STAGE));
        m_TextMaxTime.Text = DEF_DEVIL_GLOBAL.WORD_OFFLINE_MAX_TIME.Replace("[T]", $"{hunt.MaxHours}");
        m_TextTime.Text = DEF.GetIngTimeFormat(hunt.Seconds, twoLines: false) ?? "";

        long[] totals = [hunt.Kills, unpaid.Ruby, unpaid.Gold, unpaid.Exp, unpaid.Tickets, unpaid.BossTickets];
        foreach (var (label, total) in m_TextTotals.Zip(totals)) label.ShowAmount(total);
        foreach (var (slot, gained) in m_Potions.Zip(hunt.Potions)) slot.Count.Text = $"{gained}";
    }

    /// <summary>The save starts the offline time anew, so the same time away is never paid twice.</summary>
    public void OnClick_Close()
    {
        unpaid.Credit();
        // Emptied after crediting, so a further call, such as from OnQuit, does not add the loot
        // again.
        unpaid = default;
        DEF_DEVIL.SAVE(1);
        Close();
    }

    public void Close() => Hide();

    protected override void OnQuit() => OnClick_Close();
}

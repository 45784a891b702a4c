/*
 * Lists the day's five chores with their progress and pays one reward for the whole set.
 * DEF_MISSION keeps the progress and the finished mark, and DEF.gManagerLevel decides whether the
 * row is open at all. Refresh reads both to choose between lock, claim button and claimed sign,
 * and OnClick_GetReward marks the set finished, saves and redraws. The shop's ResetDay starts the
 * chores over.
 */
namespace Tallowmere.Game;

/// <summary>Five small things to do each day, for players who have a manager.</summary>
public class item_mission_day_repeat : ListRow
{
    private const int Reward = 2000;

    /// <summary>
    /// The order must match DEF_MISSION.REPEAT, because Refresh casts a label's index to that enum
    /// to fetch its progress.
    /// </summary>
    private static readonly TAG[] Chores =
    [
        TAG.DAILY_REPEAT_MISSION_1, TAG.DAILY_REPEAT_MISSION_2, TAG.DAILY_REPEAT_MISSION_3,
        TAG.DAILY_REPEAT_MISSION_4, TAG.DAILY_REPEAT_MISSION_5,
    ];

    private readonly Label[] m_UICount = [.. Chores.Select(_ => Kit.Text("", 22).Right().Named("count"))];
    private readonly Column m_UIButtonFinish = ShopKit.Done("button_finish", Caption.Get("shop.claimed"));
    private readonly Column m_UIButtonLock;
    private readonly KitButton m_UIButtonIng;

    public item_mission_day_repeat()
        : base(height: null)
    {
        m_UIButtonIng = Kit.Go("button_ing", Caption.Get("common.claim"), OnClick_GetReward).Wide(ShopKit.ButtonWidth);
        m_UIButtonLock = new Column(Kit.Icon("icon/lock", 48), Kit.Note(Caption.Get("event.needs_manager"), 20))
            .Gap(2).Wide(ShopKit.ButtonWidth).Named("button_lock");
        var heading = new Row(Kit.Text(TAG.DAILY_REPEAT_MISSION_TITLE).Left().Grow(), new GoodsRow(new(Reward), 22));
        var chores = Chores.Select((chore, i) => new Row(Kit.Note(chore, 22).Left().Grow(), m_UICount[i]).Named("mission_" + (i + 1)));
        this.Named(nameof(item_mission_day_repeat)).Cells(
            ShopKit.Framed("shop/mission_list", 92), new Column([heading, .. chores]).Gap(4).Pad(0, 6).Grow(),
            m_UIButtonLock, m_UIButtonIng, m_UIButtonFinish);
    }

    /// <summary>
    /// True between completing the chores and claiming for them.
    /// </summary>
    public static bool IsReady => !DEF_MISSION.IS_REPEAT_FINISH() && DEF_MISSION.IS_REPEAT_CLEAR();

    private static bool IsLocked => DEF.gManagerLevel == 0;

    public void Refresh()
    {
        // Exactly one of the three signs is visible. The lock comes first, so without a manager
        // neither of the others appears, whatever the progress.
        m_UIButtonLock.Visible = IsLocked;
        m_UIButtonFinish.Visible = !IsLocked && DEF_MISSION.IS_REPEAT_FINISH();
        m_UIButtonIng.Visible = !IsLocked && !DEF_MISSION.IS_REPEAT_FINISH();
        m_UIButtonIng.Available = IsReady;
        foreach (var (i, count) in m_UICount.Index()) count.Text = IsLocked ? "-" : DEF_MISSION.REPEAT_TEXT((DEF_MISSION.REPEAT)i);
    }

    public void OnClick_GetReward()
    {
        // Checked again here, so that a call made while the row is locked, incomplete or already
        // claimed pays nothing.
        if (IsLocked || !IsReady) return;
        DEF_MISSION.FINISH_REPEAT_MISSION();
        DEF.UseCash(Reward);
        // Saving comes after both the finished mark and the cash, so that the two are stored
        // together.
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh();
    }
}

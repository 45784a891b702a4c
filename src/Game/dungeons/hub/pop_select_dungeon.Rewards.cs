/*
 * Pays out a waiting soul reward, raises the dungeon's level and saves. Both reward buttons go
 * through Collect, which runs the payment, refreshes the cards, and after a short delay flashes
 * the card and accepts taps again.
 */
namespace Tallowmere.Game;

// Collecting the level rewards that a won time dungeon and the infinity dungeon's auto clears leave waiting.
public partial class pop_select_dungeon
{
    private const float CollectSeconds = 0.18f;

    /// <summary>
    /// Shared by both rewards, so collecting one also holds off the other until the delay ends.
    /// </summary>
    private bool m_ClickReward;

    public void OnClick_OpenReward1() => Collect(Monster.TimeIndex, OnClick_GetReward_1);

    public void OnClick_OpenReward2() => Collect(Monster.EndlessIndex, OnClick_GetReward_2);

    /// <summary>The time dungeon's level: the last one's reward is the last, and the list then shows the dungeon done.</summary>
    public static readonly Bound<int> TimeDungeonLevel = Bound<int>.Level(0, DEF_Balancing_Monster.DUNGEON1_MAX_LEVEL);

    private static void OnClick_GetReward_1()
    {
        gTimeDungeonHP = 1;
        DEF_EVENT.DoEvent(DEF_EVENT.EVENT5_DUNGEON);
        // Must come before the reward is set to 0 below, which also hides its button at the next
        // RefreshOnOff.
        PaySoul(DEF.gTimeDungeonReward);
        DEF.gDungeon1LV = TimeDungeonLevel.Nearest(DEF.gDungeon1LV + 1);
        MyGameCenter.GetInstance().ReportScore(Host.Settings.TimeDungeonBoard, DEF.gDungeon1LV);
        DEF.gDungeon1HP = DEF_Balancing_Monster.getDungeon1_MaxHP;
        DEF.gTimeDungeonReward = 0;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private static void OnClick_GetReward_2()
    {
        PaySoul(DEF.gDungeon2Reward);
        // Worked out from the meter, not just raised by one.
        DEF.gDungeon2LV = DEF_Balancing_Monster.Dungeon2LevelReached(DEF.gDungeon2LV, DEF.gDungeon2Meter);
        DEF.gDungeon2Reward = 0;
        DEF.SAVE();
    }

    private static void PaySoul(int amount)
    {
        DEF.UseSoul(amount);
        DEF.gTotalSoul = Saturating.Add(DEF.gTotalSoul, amount);
        MyGameCenter.GetInstance().ReportScore(Host.Settings.DungeonSoulBoard, DEF.gTotalSoul);
    }

    private void Collect(int dungeon, Action pay)
    {
        if (m_ClickReward) return;
        m_ClickReward = true;
        // Comes before the refreshes, because they read the level and reward that it changes.
        pay();
        RefreshButton();
        RefreshOnOff();
        After(CollectSeconds, () =>
        {
            StartDungeonRefreshEffect(dungeon);
            m_ClickReward = false;
        });
    }
}

/*
 * Shows one everyday mission as a row with its text, a gauge and a claim button. Its counter lives
 * in DEF_DEVIL, and DEF_DEVIL_MISSION supplies goal and reward. Refresh must be called to fill the
 * row; a claim pays, cuts the counter, saves and then refreshes by itself.
 */
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>One everyday mission. It pays once for every full goal in its counter.</summary>
public sealed class icon_devil_mission_repeat : ListRow
{
    /// <summary>By <see cref="STAGE_REPEAT"/>.</summary>
    private static readonly string[] Icons =
    [
        "devil/monster", "n_sword_4", "devil/anvil", "devil/potion_costume_1", "book_2_w", "devil/potion_pet_1", "book_2_p",
        "devil/potion_guardian_1", "book_2_g", "rune_1", "relic_ring_2",
    ];

    private readonly STAGE_REPEAT m_Index;
    private readonly Label text = Kit.Text(size: 23).Wrapped().Named("text");
    private readonly Gauge gauge = new(Role.Violet, 20);
    private readonly PriceButton button;

    public icon_devil_mission_repeat(int kind)
    {
        // Must come first: PaysBless, which picks the button's icon below, reads it.
        m_Index = (STAGE_REPEAT)kind;
        var slot = new Slot(88, Icons[kind]);
        slot.Corner.Named("no").Text = $"{kind + 1}";
        button = Kit.Price("button", PaysBless ? "devil/ruby_bless" : "devil/ruby", OnClick_GetReward, DevilTag.WORD_GET).Writes(AmountForm.Plain).Wide(150);
        button.Role = Role.Green;
        Cells(slot, Kit.Lines(text, gauge), button);
    }

    private bool PaysBless => STAGE_REPEAT_MISSION_REWARD(m_Index) < 0;

    private int FullGoals => IS_CLEAR_STAGE_REPEAT_MISSION(m_Index);

    /// <summary>
    /// With no full goal it still shows a single reward. For MONSTER (goal 300, reward 100) a
    /// counter of 650 gives 2 full goals and 200 ruby, and the claim leaves 50.
    /// </summary>
    private int Reward => Math.Abs(STAGE_REPEAT_MISSION_REWARD(m_Index)) * Math.Max(FullGoals, 1);

    public void Refresh()
    {
        text.Text = DEF_DEVIL.TEXT_STAGE_MISSION((int)m_Index);
        // The cast keeps the fraction that integer division would drop. The value passes 1 when
        // more than one goal is full.
        gauge.Value = (float)DEF_DEVIL.TUTORIAL_STAGE_MISSION_CLEAR_COUNT[(int)m_Index] / STAGE_REPEAT_MISSION_GOAL_COUNT(m_Index);
        button.SetPrice($"{Reward}", usable: FullGoals > 0);
    }

    public void OnClick_GetReward()
    {
        if (FullGoals < 1) return;
        // Taken before the counter is cut, after which FullGoals would be 0 and Reward a single
        // payment.
        int reward = Reward;
        if (PaysBless) DEF_DEVIL.UseDevilCashBless(reward);
        else DEF_DEVIL.UseDevilCashNormal(reward);
        STAGE_REPEAT_MISSION_CHECK_CLEAR(m_Index);
        DEF_DEVIL.SAVE(1);
        pop_devil_alert_get_item.GetInstance().Open(!PaysBless, PaysBless, nBlack: false, nPoint: false, reward);
        Refresh();
    }
}

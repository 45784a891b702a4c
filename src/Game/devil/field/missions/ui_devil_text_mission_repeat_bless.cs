/*
 * Shows the current bless mission as a row with its goal, progress and reward, and pays the reward
 * on a click. RefreshInfo redraws the whole row from the saved counters, both when the row is
 * shown and after a claim. Once the total reaches BlessMissions, the mission half gives way to the
 * finished text and nothing more can be claimed.
 */
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>The bless mission: a combat power to reach, for a piece of a costume skin.</summary>
public sealed class ui_devil_text_mission_repeat_bless : ListRow
{
    private readonly Slot icon = new(112) { Grade = 4 };
    private readonly Label text = Kit.Text(size: 26).Named("text");
    private readonly Label count = Kit.Heading(size: 24).Named("count");
    private readonly Gauge gauge = new(Role.Gold, 28);
    private readonly Label finished = Kit.Paragraph(DevilTag.ALERT_COMPLETE_MISSION, 23).Grow().Named("text_max");
    private readonly KitButton button;
    private readonly Row mission;

    public ui_devil_text_mission_repeat_bless()
        : base(height: 140)
    {
        button = Kit.Go("button", DevilTag.WORD_GET, OnClick_GetReward).Wide(150).Tall(68);
        mission = new Row(Kit.Lines(text, gauge), new Column(count, button).Gap(4).Wide(150)).Gap(14).Grow();
        Highlighted = true;
        Cells(icon, mission, finished).Named(nameof(ui_devil_text_mission_repeat_bless));
    }

    public static bool IsFinished => DEF_DEVIL.TUTORIAL_REPEAT_BLESS_MISSION_TOTAL >= BlessMissions;

    public static bool CanClaim => !IsFinished && REPEAT_BLESS_MISSION_IS_CLEAR();

    public void RefreshInfo()
    {
        // The best index is capped at the last skin so that it always names a picture: with 10
        // skins, an index of 10 would become 9.
        int skin = Math.Min(DEF_DEVIL_DATA.GET_COSTUME_SKIN_BEST_INDEX(BlessRewardPart), DEF_DEVIL_DATA.COSTUME_SKIN_COUNT - 1);
        icon.Icon.SpriteName = DEF_DEVIL.TEXT_COSTUME_IMAGE_NAME(BlessRewardPart, skin);
        (mission.Visible, finished.Visible, button.Visible) = (!IsFinished, IsFinished, CanClaim);
        text.ShowAmounts(DEF_DEVIL.TEXT_REPEAT_BLESS_MISSION(), REPEAT_BLESS_MISSION_GOAL_COUNT());
        count.Text = $"{DEF_DEVIL.TUTORIAL_REPEAT_BLESS_MISSION_TOTAL} / {BlessMissions}";
        // Casting before dividing keeps the fraction: 30 of 120 gives 0.25, where a whole-number
        // division would give 0.
        gauge.Value = (float)DEF_DEVIL.TUTORIAL_REPEAT_BLESS_MISSION_CLEAR_COUNT / REPEAT_BLESS_MISSION_GOAL_COUNT();
        gauge.ShowAmount(DEF_DEVIL.COMBAT_POWER);
    }

    public void OnClick_GetReward()
    {
        // The button's visibility dates from the last refresh, so the condition is tested again
        // here.
        if (!CanClaim) return;
        // The piece is added and the mission cleared before the save, so one save holds both. The
        // refresh comes after them and shows the new state.
        DEF_DEVIL.USE_COSTUME_SKIN(BlessRewardPart, 1);
        REPEAT_BLESS_MISSION_CLEAR();
        DEF_DEVIL.SAVE(1);
        RefreshInfo();
        pop_devil_alert.GetInstance().Open(DEF_DEVIL_GLOBAL.GET_TEXT(DevilTag.ALERT_GET_COSTUME_SKIN));
    }

    protected override void OnShow() => RefreshInfo();
}

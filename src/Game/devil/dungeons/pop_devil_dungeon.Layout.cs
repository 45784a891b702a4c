/*
 * Lays out the dungeon popup: the combat power, a DungeonPanel each for the normal and the boss
 * dungeon, the tower card with its floor and daily rewards, and a confirmation over them. Both
 * panels start through OpenConfirm, which is given the panel that was tapped, so a single dialog
 * serves the two. The constructor places the controls and connects their taps; labels taken with
 * As are created there without text.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

public sealed partial class pop_devil_dungeon
{
    private const string RuneBox = "devil/shop";

    private readonly DungeonPanel normal, boss;
    private readonly pop_devil_dungeon_skip m_POPSkip;
    private readonly Label combatPower, nextFloor, dailyFloor, floorStones, dailyStones, confirmGrade, confirmCombat, confirmTickets;
    private readonly Slot floorReward = new(84, RuneBox);
    private readonly Slot dailyBox = new(84, RuneBox);
    private readonly KitButton towerStart, m_ButtonReadyReward;
    private readonly Label m_ButtonFinishedReward;
    private readonly Dialog confirm;
    /// <summary>
    /// Kept because DungeonPanel.DimRightArrow takes a stepper's row and acts on its last child, so
    /// the right arrow has to stay last in it.
    /// </summary>
    private readonly Row confirmStepper;
    private readonly Gauge confirmLevelBar = new(Role.Gold, 16);
    private readonly PriceButton confirmStart;

    public pop_devil_dungeon()
    {
        // The normal panel is assigned to confirming as well, so that it refers to a panel before
        // any start button has been tapped.
        Content = Kit.Popup(DevilTag.TITLE_DEVIL_DUNGEON, Close,
            Kit.Stat(DEF_DEVIL_GLOBAL.WORD_COMBAT_POWER, out combatPower),
            confirming = normal = new DungeonPanel(DUNGEON.NORMAL, OpenConfirm),
            boss = new DungeonPanel(DUNGEON.BOSS, OpenConfirm),
            Kit.Card(
                Kit.Heading(DevilTag.TITLE_DUNGEON_TOWER).Left(),
                new Row(
                    floorReward,
                    Kit.Lines(Kit.Text().As(out nextFloor), Kit.Amount("devil/runestone", out floorStones).Aligned(Align.Start)),
                    towerStart = Kit.Go("start", DevilTag.WORD_TRY, OnClick_Start_InfiniteDungeon).Wide(170)),
                new Row(
                    dailyBox,
                    Kit.Lines(
                        new Row(Kit.Text(DevilTag.DIMENSION_TAP_REWARD), Kit.Text().As(out dailyFloor)).Aligned(Align.Start),
                        Kit.Amount("devil/runestone", out dailyStones).Aligned(Align.Start)),
                    m_ButtonReadyReward = Kit.Go("button_get", DevilTag.WORD_GET, OnClick_GetReward_InfiniteDungeon).Wide(170),
                    m_ButtonFinishedReward = Countdown(() => DUNGEON_INFINITE_REWARD_TIME).Wide(170))).Named("tower")).Wide(PopupFrame.Broad);
        // Both are added to the popup itself and not to its Content. The skip popup comes last
        // because it is handed this object, and by then the other controls have been assigned.
        Add(
            confirm = Kit.Dialog("pop_confirm", DevilTag.TITLE_DEVIL_DUNGEON,
                Kit.Well(
                    confirmStepper = Kit.Stepper(() => StepConfirm(-1), Kit.Heading(size: 44).As(out confirmGrade), () => StepConfirm(1))
                        .With(row => row.Children[^1].DimsOutOfReach(Reach.Faint)),
                    confirmLevelBar.Wide(360),
                    Kit.Paragraph().As(out confirmCombat)),
                Kit.Stat(DevilTag.WORD_BOSS_TICKET, out confirmTickets),
                confirmStart = Kit.Price("start", "devil/ticket", OnClick_Confirm_Start, DevilTag.WORD_START).Writes(AmountForm.Plain).Wide(280)),
            m_POPSkip = new pop_devil_dungeon_skip(this));
    }
}

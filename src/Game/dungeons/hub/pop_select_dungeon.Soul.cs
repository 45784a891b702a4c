/*
 * Runs the page where the player turns through the soul monsters, rerolls the chosen one's reward,
 * or skips the fight and opens a full box. DEF.gDungeonSoulFocus holds the chosen stage, negative
 * for none, and DEF.gDungeonSoulBestRecord the highest open stage; the lock, the skip and the
 * stage marks are worked out from them. The click handlers change the focus or a box and then go
 * through RefreshRewardIcon, which redraws the whole page. Opening a box shows its contents first
 * and rolls the stage's next reward afterwards.
 */
namespace Tallowmere.Game;

// The soul dungeon's page: choosing a monster, and rolling, skipping to and opening its box.
public partial class pop_select_dungeon
{
    private const int ChangeRewardCash = 100;
    private const int MostStonesOfAKind = 10;
    private const int ChangeEffectSteps = 10;

    private static readonly SKColor LockedMark = new(0, 0, 0), OpenMark = new(255, 0, 0), ChosenMark = new(83, 255, 0);

    private static int m_Dungeon4NeedBase => SoulBox.Chosen.Price;

    /// <summary>No monster is chosen until the soul weapons are unlocked, which chooses the first.</summary>
    private static bool IsNoneChosen => DEF.gDungeonSoulFocus < 0;

    /// <summary>The monster that the page shows: with none chosen, the first, under a lock that says what opens it.</summary>
    private static SoulBox ShownBox => IsNoneChosen ? new SoulBox(0) : SoulBox.Chosen;

    /// <summary>
    /// A record of 2 opens stages 0 to 2 and leaves stage 3 locked. No choice counts as locked too,
    /// so a handler that tests this needs no separate test for a negative focus.
    /// </summary>
    private static bool IsSoulStageLocked =>
        DEF.gDungeonSoulFocus is < 0 or >= SoulBox.Stages || DEF.gDungeonSoulFocus > DEF.gDungeonSoulBestRecord;

    /// <summary>
    /// The test for no choice must come first, since a negative focus would otherwise be used as an
    /// index into the kill counts.
    /// </summary>
    private static bool CanSkipFight => !IsNoneChosen && dungeon_4.gCheckOneKill[DEF.gDungeonSoulFocus] >= SoulBox.KillsToFill;

    public void OnClick_MonsterLeft() => TurnMonster(-1);

    public void OnClick_MonsterRight() => TurnMonster(1);

    public void RefreshRewardIcon()
    {
        var box = ShownBox;
        DrawSoulMonster(box);
        DrawSoulReward(box);
        m_UIDungeon4ButtonBase.Price.ShowAmount(box.Price);
        skipButton.Price.ShowAmount(box.Price);
        m_UIDungeon4Button.Available = m_UIDungeon4ButtonBase.Available = changeButton.Available = !IsSoulStageLocked;
        skipButton.Available = CanSkipFight;
        foreach (var arrow in monsterTurns.Children.OfType<Button>()) arrow.Visible = !IsNoneChosen;
        // With none chosen the page borrows the first monster's box, which must not offer itself
        // for opening even if it is full.
        bool full = box.IsFull && !IsNoneChosen;
        (m_UIButtonGet.Visible, rewardButtons.Visible) = (full, !full);
        changeEffect.Visible = false;
    }

    public void RefreshMonsterFocus(int nBest)
    {
        // The chosen stage is tested first, so it keeps its own colour even beyond nBest. With
        // nBest 2 and focus 1, stages 0 and 2 are red, 1 is green and 3 onwards are black.
        foreach (var (stage, mark) in m_UIMonsterFocus.Index())
            mark.Tint = stage == DEF.gDungeonSoulFocus ? ChosenMark : stage > nBest ? LockedMark : OpenMark;
    }

    /// <summary>
    /// Clears the marks that OpenGetSoulPiece puts on newly reached stages; they stay up through
    /// the page's redraws until then.
    /// </summary>
    public void RefreshSoulDungeonAfterOut()
    {
        foreach (var mark in newMarks) mark.Visible = false;
    }

    public void OnClick_ChangeSoulDungeonReward()
    {
        // The payment comes last, so a locked stage or a full box costs nothing.
        if (IsSoulStageLocked || SoulBox.Chosen.IsFull || !Currency.Cash.TryPay(ChangeRewardCash)) return;
        ChangeSoulDungeonReward(DEF.gDungeonSoulFocus, true);
    }

    public void ChangeSoulDungeonReward(int nFocus, bool nEffect)
    {
        // The roll goes to nFocus, which need not be the chosen stage: OpenGetSoulPiece also
        // prepares the box of the stage it has just opened.
        new SoulBox(nFocus).Roll();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        RefreshRewardIcon();
        // The redraw above hides the flash, so the flash has to start after it.
        if (nEffect) StartTask(Flash(changeEffect, from: 0.5f, by: 0.05f, ChangeEffectSteps));
    }

    public void OnClick_GetSoulBox() => OpenGetSoulPiece(-1, -1);

    public void OnClick_SkipSoulDungeonReward()
    {
        if (IsNoneChosen) return;
        var box = SoulBox.Chosen;
        // Missing kills are tested before the other conditions because this case explains itself
        // with an alert.
        if (!CanSkipFight)
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.ALERT_SOUL_DUNGEON_AT_ONCE_REWARD));
            return;
        }
        if (IsSoulStageLocked || box.IsFull || !Currency.SoulBase.Covers(box.Price)) return;
        var (plus, blessed) = box.Skip();
        RefreshRewardIcon();
        // OpenGetSoulPiece turns away a box that is not full, so it can only follow the skip.
        OpenGetSoulPiece(plus, blessed);
        // When the opening stops at the stone limit, no reroll has saved anything, and this save
        // is what keeps the skip.
        DEF.SAVE();
    }

    /// <summary>Opens the chosen monster's box. The counts are a skip's power-up stones, or -1 for none to show.</summary>
    public void OpenGetSoulPiece(int nPlus, int nPlusBless)
    {
        if (IsNoneChosen) return;
        var box = SoulBox.Chosen;
        if (!box.IsFull) return;
        // At ten stones of this kind the box is left as it is, neither shown nor rerolled, so it
        // can be opened once there is room.
        if (DEF.GetSoulStoneListCount(box.Kind) >= MostStonesOfAKind)
        {
            pop.GetInstance().Open("alert_over_stone");
            return;
        }
        m_POPHeroSoulWeapon.Visible = false;
        m_POPSoulBoxResult.Open(box.Kind, box.Grade, nPlus, nPlusBless);
        // Only a box at the record moves it. With a record of 2, opening stage 2 raises it to 3,
        // marks stage 3 as new and rolls its box; opening stage 1 changes no record. After the
        // last stage there is no mark left to show.
        if (box.Stage == DEF.gDungeonSoulBestRecord)
        {
            int next = ++DEF.gDungeonSoulBestRecord;
            if (next < SoulBox.Stages) newMarks[next].Visible = true;
            ChangeSoulDungeonReward(next, false);
        }
        ChangeSoulDungeonReward(box.Stage, true);
    }

    public void OnClick_CloseSoulBox()
    {
        m_POPSoulBoxResult.OnClick_Close();
        ShowEquipmentAgain();
    }

    private void TurnMonster(int step)
    {
        // The entry has been paid at this monster's price; and with none chosen, the soul weapons' unlock chooses.
        if (IsEntering || IsNoneChosen) return;
        // Adding Stages keeps the remainder from going negative: a step left from stage 0 gives
        // Stages - 1, the last monster, where -1 % Stages would stay -1.
        DEF.gDungeonSoulFocus = SoulBox.StageOrNone.Nearest((DEF.gDungeonSoulFocus + step + SoulBox.Stages) % SoulBox.Stages);
        RefreshRewardIcon();
    }

    private void DrawSoulMonster(SoulBox box)
    {
        string name = GLOBAL.SOUL_DUNGEON_MONSTER[box.Stage];
        m_UIMonsterIcon.SpriteName = FieldPictures.getMonsterSoulDungeon(box.Stage);
        m_UIMonsterLock.Visible = IsSoulStageLocked;
        monsterLockNote.Text = Caption.Get(IsNoneChosen ? "dungeon.soul_gear_locked" : "dungeon.soul_locked");
        // Stages count from 0 in the data and from 1 on screen, so stage 0 has one star and the
        // number 1.
        monsterGrade.Count = box.Stage + 1;
        monsterName.Text = $"{DEF_Balancing_SoulMode.GradeColor(box.Stage)}{box.Stage + 1}.{name}";
        monsterLevel.Text = DEF_String.LevelString(box.Stage + 1);
        monsterReward.Text = GLOBAL.SOUL_DUNGEON_REWARD.Replace("{G}", DEF_Balancing_SoulMode.GradeName(box.Stage, 1));
        monsterMission.Text = GLOBAL.SOUL_DUNGEON_MISSION.Replace("{M}", name);
        m_UIMonsterGage.Set(box.Kills, SoulBox.KillsToFill);
        RefreshMonsterFocus(DEF.gDungeonSoulBestRecord);
    }

    private void DrawSoulReward(SoulBox box)
    {
        m_UIRewardIcon.ShowStone(box.Kind, box.Grade);
        m_UIRewardBoxEffect.Alpha = IsSoulStageLocked ? 0.05f : 0.5f;
        rewardName.Text = DEF_Balancing_SoulMode.PieceName(box.Kind, box.Grade);
        int percent = DEF_Balancing_SoulMode.getStoneValue(box.Kind, SoulBox.FirstLevel(box.Grade));
        rewardPercent.Text = $"{DEF_Balancing_SoulMode.GradeColor(box.Grade)}+{percent}%";
    }
}

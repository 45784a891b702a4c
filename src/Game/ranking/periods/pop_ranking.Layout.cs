/*
 * Builds the ranking popup once, in the constructor: the main screen with its header, tabs, two
 * lists and the player's own row, and beside it the dialogs for loading, a finished ranking, the
 * reward and the wait. The fields keep the parts that other methods fill in later, since no record
 * is known yet. Draw makes the main screen visible and writes the lists and the reward panel,
 * while the countdown writes the time label even when the popup is closed.
 */
namespace Tallowmere.Game;

public partial class pop_ranking
{
    private readonly ScreenFrame m_UIPOP;
    private readonly Slot m_UILevelIcon;
    private readonly Label m_UILevel;
    private readonly Label m_UITime;
    /// <summary>
    /// Carries the best stage, and Draw shows it at the legendary level alone.
    /// </summary>
    private readonly Label m_UITip;
    private readonly pop_ranking_bonusicon m_UIBonusIcon;
    /// <summary>
    /// Visible only when a record brings both lists; with a single list there is nothing to switch.
    /// </summary>
    private readonly TabStrip m_UITabs;
    private readonly ScrollList m_UIScroll;
    /// <summary>
    /// This column and the next share one scroll, and SelectList shows one of them while hiding the
    /// other.
    /// </summary>
    private readonly Column m_UITenRows;
    private readonly Column m_UITopRows;
    private readonly RankRow m_UIMyInfo;
    private readonly Dialog m_UILoading;
    private readonly Label m_UILoadingText;
    private readonly Sprite m_UILoadingIcon;
    private readonly Dialog m_UIRetry;
    private readonly Dialog m_UICheckTime;
    private readonly Label m_UICheckTimeText;
    /// <summary>
    /// This popup and the next take the instance or one of its methods, which a field initializer
    /// cannot use, so the constructor makes them.
    /// </summary>
    private readonly pop_ranking_id m_POPID;
    private readonly pop_ranking_over8000 m_POPLeague;
    private readonly pop_ranking_levelinfo m_POPLevelInfo = new();
    private readonly pop_ranking_bonus m_POPBonus = new();
    /// <summary>
    /// Built without a close handler: its button runs OnClick_GetReward, which hides the panel only
    /// when the claim has gone through or there is nothing to claim.
    /// </summary>
    private readonly Dialog m_UIReward;
    private readonly Label m_UIRewardPlace;
    private readonly Column m_UIRewardPrizes;
    private readonly Label m_UIRewardPoints;
    private readonly Label m_UIRewardCash;
    /// <summary>
    /// More than a text: OnClick_GetReward reads its visibility, and sends no claim while it shows.
    /// It and the prizes are switched together, one visible and the other not.
    /// </summary>
    private readonly Label m_UIRewardEmpty;
    private readonly Label m_UIRewardTip;
    private readonly Dialog m_UIWait;
    private readonly Label m_UIWaitStage;

    public pop_ranking()
    {
        string finished = $"{GLOBAL.GetStringGlobal(TAG.RANKING_FINISH)}\n{GLOBAL.GetStringGlobal(TAG.RANKING_NEED_REBIRTH)}";
        Add(
            Kit.Screen(TAG.RANKING_TITLE, OnClick_Close,
                Kit.Well(new Row(
                    new Slot(132, onClick: OnClick_OpenRankInfo) { Grade = 4 }.Named("level_icon").As(out m_UILevelIcon),
                    Kit.Lines(
                        Kit.Heading(size: 30).Named("level").As(out m_UILevel),
                        Kit.Amount("icon/clock", out m_UITime).Aligned(Align.Start).Named("time"),
                        Kit.Text(size: 21).Named("tip_16").As(out m_UITip)).Gap(8),
                    new pop_ranking_bonusicon(OnClick_OpenBonus).As(out m_UIBonusIcon)).Gap(18)),
                new TabStrip(
                    ("tap_ten", Caption.Get("ranking.top", TenPlaces), () => SelectList(0)),
                    ("top_list", Caption.Get("ranking.top", TopPlaces), () => SelectList(1))).As(out m_UITabs),
                RankRow.Header(),
                Kit.Scroll(new Column(new Column().Gap(6).As(out m_UITenRows), new Column().Gap(6).As(out m_UITopRows)).Pad(12, 0)).As(out m_UIScroll)
                    .EndingOnWholeRows(new Column(new RankRow().Named("rank_myinfo").As(out m_UIMyInfo)).Showing(Kit.Chrome("well")).Pad(12)),
                Kit.Buttons(
                    Kit.Neutral("levels", TAG.TEXT_RANKING_LEVEL, OnClick_OpenRankInfo),
                    ShopButton())).As(out m_UIPOP),
            Kit.Dialog("loading", Caption.Get("common.notice"), OnClick_Close,
                Kit.Well(Kit.Icon("icon/trophy", 96).As(out m_UILoadingIcon), Kit.Paragraph(default).As(out m_UILoadingText)).Pad(20, 24).Gap(16),
                Kit.Neutral("ok", Caption.Get("common.ok"), OnClick_Close).Wide(240)).As(out m_UILoading),
            Kit.Dialog("alert_retry", TAG.RANKING_TITLE, OnClick_Close,
                Kit.Message("icon/trophy", finished),
                Kit.Buttons(ShopButton(), Kit.Neutral("ok", Caption.Get("common.ok"), OnClick_Close))).As(out m_UIRetry),
            Kit.Notice("alert_checktime", "icon/settings", default, OnClick_Close, out m_UICheckTimeText).As(out m_UICheckTime),
            Kit.Dialog("pop_reward", TAG.RANKING_REWARD, onClose: null,
                Kit.Paragraph(TAG.RANKING_FINISH).Named("finish_alert"),
                Kit.Well(
                    Kit.Radiant(Kit.Icon("icon/trophy", 140)),
                    Kit.Heading(size: 36).As(out m_UIRewardPlace),
                    new Column(
                        new Row(Kit.Amount("ranking/point", out m_UIRewardPoints, 32), Kit.Amount("cash", out m_UIRewardCash, 32)).Gap(40),
                        Kit.Note(TAG.RANKING_REWARD_TIP)).As(out m_UIRewardPrizes),
                    Kit.Note(TAG.RANKING_REWARD_EMPTY, 24).Named("empty").As(out m_UIRewardEmpty),
                    Kit.Paragraph(size: 22).As(out m_UIRewardTip)),
                Kit.Go("ok", Caption.Get("common.ok"), OnClick_GetReward).Wide(240)).As(out m_UIReward),
            m_UIWait = Kit.Dialog("wait", TAG.RANKING_WAIT_RESULT,
                Kit.Message("icon/clock", TAG.RANKING_WAIT_RESULT_ALERT),
                Kit.Heading(size: 26).Writes(AmountForm.Plain).Named("laststage").As(out m_UIWaitStage),
                Kit.Neutral("ok", Caption.Get("common.ok"), OnClick_CloseWait).Wide(240)),
            m_POPID = new pop_ranking_id(this),
            m_POPLeague = new pop_ranking_over8000(onClosed: OnClick_Close),
            m_POPLevelInfo,
            m_POPBonus);
        // The clock writes this label only when a second has passed, so it starts with the initial
        // "-" instead of blank. The label exists by now because the arguments of Add have been
        // evaluated.
        m_UITime.Text = m_StrCountTime;

        // Until the standings arrive only a dialog shows, and that dims the field itself.
        Dims = false;
    }

    /// <summary>
    /// Hides the wait dialog alone, where the buttons of the loading and retry dialogs run
    /// OnClick_Close.
    /// </summary>
    public void OnClick_CloseWait() => m_UIWait.Hide();

    /// <summary>
    /// Called once for the screen and once for the retry dialog. The shop is looked up at the tap,
    /// not when the button is built.
    /// </summary>
    public static KitButton ShopButton() => Kit.Buy("shop", TAG.RANKING_POINT_SHOP, () => Scene.Get<pop_ranking_shop>().Open());
}

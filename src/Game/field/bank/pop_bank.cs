/*
 * Runs the Time space popup, which either presents the offline earnings or sells bank levels.
 * CheckSaveCoin has to run first: it credits the earnings, sets gCoinAutoSave and leaves the cash
 * bonus in m_CashSave. OnClick_Open uses up that flag to choose the page, and OnClick_SaveGet pays
 * the bonus and closes, by way of the ranking if there is a ranking ID. Upgrades go through
 * pop_confirm, whose paid callback raises the level, saves and redraws.
 */
namespace Tallowmere.Game;

/// <summary>The Time space: shows the offline earnings once per start, and sells the levels that make them larger.</summary>
public partial class pop_bank : Popup
{
    private const int RebirthsNeeded = 2;
    /// <summary>
    /// Levels count from 0, so this is the tenth one, shown as LV.MAX.
    /// </summary>
    private const int TopLevel = 9;
    private const float LoadingSeconds = 0.1f;

    private static bool IsUnlocked => DEF.gResetCount >= RebirthsNeeded;

    /// <summary>Whether the page of earnings is up, waiting for its claim, which brings the player into the ranking itself.</summary>
    public bool OffersEarnings => Visible && m_UISave.Visible;

    public void OnClick_Open_Start()
    {
        if (IsUnlocked && gCoinAutoSave) OnClick_Open();
        else gNotFirstOpen = true;
    }

    public void OnClick_Open()
    {
        bool hasEarnings = IsUnlocked && gCoinAutoSave;
        if (hasEarnings)
        {
            // Cleared as the page is shown, so the next opening leads to the main page.
            gCoinAutoSave = false;
            RefreshSave();
        }
        m_UIMain.Visible = !hasEarnings;
        m_UISave.Visible = hasEarnings;
        m_UILock.Visible = !IsUnlocked;
        m_UILockCount.Text = $"{DEF.gResetCount} / {RebirthsNeeded}";
        m_UIUpgrade.Visible = IsUnlocked;
        // Starts again from the single upgrade button, even if the prices were showing when the
        // popup was closed.
        m_UIPrices.Visible = false;
        m_UIManager.Visible = DEF.gManagerLevel == 0;
        m_UILoading.Hide();
        RefreshMax();
        Show();
    }

    public void OnClick_Close() => Hide();

    public void OnClick_SaveGet()
    {
        // While the loading dialog is up the claim has already been made, so another press or the
        // back key must not start ShowLoading again.
        if (m_UILoading.Visible) return;
        DEF.UseCash(m_CashSave);
        // Emptied after paying, so that the bonus cannot be paid twice.
        m_CashSave = 0;
        if (DEF.gRankingID.Length > 2) StartTask(ShowLoading());
        else Hide();
    }

    public void OnClick_Upgrade()
    {
        if (DEF.gBankLevel >= TopLevel) return;
        m_UIUpgrade.Play();
        After(Kit.PressDelay, () => (m_UIUpgrade.Visible, m_UIPrices.Visible) = (false, true));
    }

    public void OnClick_Upgrade_Cash() => AskUpgrade(DEF_Balancing.BankUPCash, pop_confirm.ICON.CASH);

    public void OnClick_Upgrade_Emble() => AskUpgrade(DEF_Balancing.BankUPEmble, pop_confirm.ICON.SOUL);

    protected override void OnBack()
    {
        // Going back from the earnings claims them, so the cash bonus is not lost.
        if (m_UISave.Visible) OnClick_SaveGet();
        else OnClick_Close();
    }

    private void AskUpgrade(int price, pop_confirm.ICON currency)
    {
        var confirm = pop_confirm.GetInstance();
        // The callback runs once the price is paid. RefreshMax then shows the new level and its
        // prices, and the price buttons stay up for another purchase until the top level.
        confirm.Ask(price, currency, paid: () =>
        {
            DEF.BankLevelUP();
            DEF.SAVE();
            RefreshMax();
        });
        confirm.setTitle(GLOBAL.CONFIRM_TITLE_BANK);
    }

    private IEnumerator ShowLoading()
    {
        m_UILoading.Show();
        if (DEF.gResetCount > 0) Scene.Get<pop_ranking>().Open();
        yield return Wait.Seconds(LoadingSeconds);
        m_UILoading.Hide();
        Hide();
    }

    private void RefreshMax()
    {
        int level = DEF.gBankLevel;
        bool top = level >= TopLevel;
        m_UILevel.Text = top ? "LV.MAX" : DEF_String.LevelString(level + 1);
        // Level 0 shows 1/9 of the gauge, and level 8 fills it.
        m_UIGage.Value = (level + 1f) / TopLevel;
        m_UIAttackCount.ShowAmount(DEF_Balancing.getBankAttackCount(level));
        m_UIAttackSpeed.Text = Caption.Get("bank.every", DEF_Balancing.getBankAttackSpeed(level));
        m_UICashPrice.SetPrice(DEF_Balancing.BankUPCash);
        m_UISoulPrice.SetPrice(DEF_Balancing.BankUPEmble);
        m_UIUpgrade.Available = !top;
        m_UIUpgrade.Label.Text = Caption.Get(top ? "common.max" : "common.level_up");
        // Reaching the top by a purchase leaves the price buttons showing, so they are swapped
        // back for the upgrade button, now disabled and marked as the maximum.
        if (top) (m_UIUpgrade.Visible, m_UIPrices.Visible) = (IsUnlocked, false);
    }

    private void RefreshSave()
    {
        m_UISaveStage.Text = $"+{earnings.StagesGained}";
        // The stage has already moved during the replay, so the old one is counted back: at stage
        // 512 with 12 gained it is 500.
        m_UISaveBefore.Text = $"{DEF.STAGE - earnings.StagesGained}";
        m_UISaveNow.Text = $"{DEF.STAGE}";
        m_UISaveMonster.ShowAmount(earnings.MonsterGold);
        m_UISaveCoin.ShowAmount(earnings.VillageGold);
        m_UISaveJewel.ShowAmount(earnings.TargetJewels);
        m_UISaveJewelIcon.SpriteName = "jewel_" + (DEF.gJewelTarget + 1);
        m_UISaveCash.Text = $"{m_CashSave}";
    }
}

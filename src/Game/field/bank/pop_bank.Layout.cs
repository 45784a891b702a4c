/*
 * Builds the two pages of the Time space and the loading dialog that goes over them. The main page
 * shows the level, its effects and the upgrade buttons; the save page lists the offline earnings.
 * The constructor hands out the controls through As and out parameters, and the open and refresh
 * methods fill them later. Both pages exist from the start, so OnClick_Open has to show one and
 * hide the other.
 */
namespace Tallowmere.Game;

public partial class pop_bank
{
    /// <summary>
    /// Only one of these two is visible at a time; OffersEarnings and OnBack tell from m_UISave
    /// which page is up.
    /// </summary>
    private readonly PopupFrame m_UIMain, m_UISave;
    private readonly Dialog m_UILoading;
    private readonly Gauge m_UIGage;
    /// <summary>
    /// The jewel's picture depends on the merge target, so RefreshSave sets it each time the
    /// earnings are shown.
    /// </summary>
    private readonly Sprite m_UIManager, m_UISaveJewelIcon;
    private readonly Label m_UILevel, m_UIAttackCount, m_UIAttackSpeed, m_UILockCount;
    private readonly Label m_UISaveStage, m_UISaveBefore, m_UISaveNow, m_UISaveMonster, m_UISaveCoin, m_UISaveJewel, m_UISaveCash;
    /// <summary>
    /// The lock strip and the upgrade button exclude each other by IsUnlocked. The prices take the
    /// button's place after it is pressed.
    /// </summary>
    private readonly Row m_UILock, m_UIPrices;
    private readonly KitButton m_UIUpgrade;
    private readonly PriceButton m_UICashPrice, m_UISoulPrice;

    /// <summary>
    /// The save page gets no close action, so its claim button and the back key are the ways out,
    /// and both run OnClick_SaveGet. The upgrade button only reveals the two price buttons, which
    /// do the asking.
    /// </summary>
    public pop_bank() => Add(
        Kit.Popup(TAG.BANK_TITLE, OnClick_Close,
            Kit.Even(
                Currency.Cash.Wallet(AmountForm.Plain),
                Currency.Soul.Wallet(AmountForm.Plain),
                Kit.Wallet("emble", () => DEF.gEmble, AmountForm.Short)).Gap(6),
            Kit.Well(
                Kit.Icon("time_space", 200),
                Kit.Heading(size: 36).Named("level").As(out m_UILevel),
                new Gauge(Role.Blue).As(out m_UIGage)),
            Kit.Stat(TAG.BANK_MAX, out m_UIAttackCount).Named("attack_count"),
            Kit.Stat(Caption.Get("bank.speed"), out m_UIAttackSpeed).Named("attack_speed"),
            new Row(Kit.Icon("face/manager_hidden", 84).Named("manager").As(out m_UIManager), Kit.Note(Caption.Get("bank.about")).Grow()),
            Kit.Strip(
                Kit.Icon("icon/lock", 48),
                Kit.Paragraph(Caption.Get("bank.locked"), 23).Grow(),
                Kit.Heading().Named("count").As(out m_UILockCount)).Named("button_lock").As(out m_UILock),
            Kit.Go("button_up", Caption.Get("common.level_up"), OnClick_Upgrade).Fill().As(out m_UIUpgrade),
            Kit.Even(
                Kit.Price("button_cash", "cash", OnClick_Upgrade_Cash, Caption.Get("common.level_up")).Pays(Currency.Cash).As(out m_UICashPrice),
                Kit.Price("button_emble", "magic", OnClick_Upgrade_Emble, Caption.Get("common.level_up")).Pays(Currency.Soul).As(out m_UISoulPrice)).As(out m_UIPrices)).As(out m_UIMain),
        Kit.Popup(TAG.BANK_TITLE, onClose: null,
            Kit.Well(
                Kit.Radiant(Kit.Icon("time_space", 160), 240),
                Kit.Text(TAG.BANK_OFFLINE_TITLE1).Colored(Hue.Secondary),
                Kit.Even(
                    StageCell("before", TAG.WORD_BANK_BEFORE, Hue.White, out m_UISaveBefore),
                    StageCell("stage", TAG.WORD_BANK_ING, Hue.Gain, out m_UISaveStage),
                    StageCell("plus", TAG.WORD_BANK_NOW, Hue.Highlight, out m_UISaveNow))).Clipped(),
            Earned("monster", Kit.Icon("gold", 40), TAG.BANK_OFFLINE_TITLE2, out m_UISaveMonster, AmountForm.Short),
            Earned("coin", Kit.Icon("icon/village", 40), TAG.BANK_OFFLINE_TITLE3, out m_UISaveCoin, AmountForm.Short),
            Earned("jewel", Kit.Icon("", 40).As(out m_UISaveJewelIcon), TAG.BANK_OFFLINE_TITLE4, out m_UISaveJewel, AmountForm.Short),
            Earned("cash", Kit.Icon("cash", 40), TAG.BANK_OFFLINE_TITLE5, out m_UISaveCash),
            Kit.Note(TAG.BANK_OFFLINE_TEXT2),
            Kit.Buttons(Kit.Go("get", Caption.Get("common.claim"), OnClick_SaveGet))).Named("save").As(out m_UISave),
        Kit.Busy("pop_network_check", Caption.Get("bank.loading")).As(out m_UILoading));

    /// <summary>
    /// A small card with a caption above a stage number. The label comes back through the out
    /// parameter so that RefreshSave can write to it.
    /// </summary>
    private static Column StageCell(string name, TAG caption, SKColor color, out Label stage) =>
        Kit.Card(Kit.Note(caption), Kit.Heading(size: 34).Writes(AmountForm.Plain).Colored(color).Named(name).As(out stage)).Gap(0);

    /// <summary>
    /// A caption and amount from Kit.Stat with the icon put in front, at index 0. Amounts are
    /// grouped unless the caller asks for another form, as the gold and jewel rows do.
    /// </summary>
    private static Row Earned(string name, Sprite icon, TAG caption, out Label amount, AmountForm form = AmountForm.Grouped) =>
        Kit.Stat(caption, out amount, form).Named(name).With(row => row.Insert(0, icon));
}

/*
 * Builds the booster popup's node tree once, in the constructor, and keeps the nodes that change
 * later in fields. The panels for the locked, off and running states are all built here, and
 * RefreshSuperCriticalBooster then shows the one that fits the stored state. Clicks go to the
 * class's OnClick_ handlers, which change that state or open one of the two dialogs added after
 * the content.
 */
namespace Tallowmere.Game;

public partial class pop_knight_ball
{
    private readonly Column m_ImageLockSuperCritical, m_ImageIngSuperCritical;
    private readonly Row m_ImageBoosterSuperCritical;
    /// <summary>
    /// m_TextMost stays empty until OnClick_Open fills it, while the count beside it follows its
    /// own lambda.
    /// </summary>
    private readonly Label m_TextIngSuperCritical, m_TextMost;
    private readonly Dialog m_POPCancelIngSuperCritical, m_POPConfirmBoosster;
    /// <summary>
    /// Serves both paid strengths, so Offer must set its price and caption each time before the
    /// dialog shows.
    /// </summary>
    private readonly PriceButton m_ButtonConfirm;

    public pop_knight_ball()
    {
        string title = Caption.Get("soul.booster"), necklace = DEF_Balancing_SoulMode.SpriteNameRing(DEF.SoulStone.SUPERCRT);
        Content = Kit.Popup(title, Hide,
            Kit.Message(necklace, TAG.TEXT_SUPERCRITICAL_TIP),
            Kit.Strip(
                Kit.Text(TAG.TEXT_SUPERCRITICAL_COUNT).Colored(Hue.Secondary).Left().Grow(),
                new LiveLabel<int>(() => DEF.gSuperCrtCount, count => Invariant($"{count}")),
                Kit.Text().As(out m_TextMost)).Gap(6).Named("count"),
            Kit.Note(Caption.Get("soul.booster_source")),
            Kit.Note(TAG.TEXT_SUPERCRITICAL_RESET),
            Kit.Card(
                Kit.Icon("icon/lock", 64),
                Kit.Note(TAG.TEXT_SUPERCRITICAL_TIP_LOCK),
                Kit.Go("unlock", TAG.TEXT_SUPERCRITICAL_LOCK, OnClick_Lock_SuperCritical).Wide(260)).As(out m_ImageLockSuperCritical),
            Kit.Even(
                Strength(Normal, bolts: 1, Kit.Go("x1", Caption.Get("common.free"), OnClick_BoosterX1_SuperCritical)),
                Strength(Double, bolts: 2, Priced("x2", DoublePrice, OnClick_BoosterX2_SuperCritical)),
                Strength(Fivefold, bolts: 3, Priced("x5", FivefoldPrice, OnClick_BoosterX5_SuperCritical))).As(out m_ImageBoosterSuperCritical),
            Kit.Card(
                Kit.Note(TAG.TEXT_SUPERCRITICAL_ING, 23),
                new Row(Kit.Icon("icon/bolt", 56), Kit.Heading(size: 38).Named("speed").As(out m_TextIngSuperCritical)),
                Kit.Danger("stop", Caption.Get("soul.booster_stop"), OnClick_Cancel).Wide(260)).As(out m_ImageIngSuperCritical));
        // In both dialogs the handler given to the dialog itself is also that of its "no" button,
        // so backing out costs nothing and leaves the booster as it is.
        Add(
            m_POPConfirmBoosster = Kit.Dialog("pop_confirm_booster", title, OnClick_ConfirmBooster_Cancel,
                Kit.Message("icon/bolt", TAG.TEXT_SUPERCRITICAL_START),
                Kit.Buttons(
                    Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_ConfirmBooster_Cancel),
                    Kit.Price("ok", "cash", OnClick_ConfirmBooster, CaptionOf(Double)).As(out m_ButtonConfirm))),
            m_POPCancelIngSuperCritical = Kit.Dialog("pop_cancel_booster", title, OnClick_Cancel_NO,
                Kit.Message(necklace, TAG.TEXT_SUPERCRITICAL_STOP),
                Kit.Buttons(
                    Kit.Neutral("no", Caption.Get("common.no"), OnClick_Cancel_NO),
                    Kit.Danger("ok", Caption.Get("soul.booster_stop"), OnClick_Cancel_OK))));
    }

    private static PriceButton Priced(string name, int price, Action onClick) =>
        Kit.Price(name, "cash", onClick).With(button => button.SetPrice(price));

    /// <summary>
    /// One icon is made per bolt, so bolts: 3 gives three. The bolts are decoration only; booster
    /// picks the heading, so Fivefold has three bolts above the x5 caption.
    /// </summary>
    private static Column Strength(int booster, int bolts, KitButton button) => Kit.Card(
        new Row([.. Enumerable.Range(0, bolts).Select(_ => Kit.Icon("icon/bolt", 50))]).Gap(0),
        Kit.Heading(CaptionOf(booster), 26),
        button.Fill());
}

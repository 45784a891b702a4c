/*
 * Lays out the awakening popup: the piece and its level, its super effect, the player's medals and
 * tickets, the next step's price and the buttons. The constructor leaves the piece's own texts
 * blank, and Open and Refresh fill them for the piece at hand. The step button opens
 * m_POPConfirmSuper, which calls back OnClick_Awaken once the player agrees.
 */
namespace Tallowmere.Game;

public partial class pop_guard_awaken
{
    private readonly Slot m_UIIcon;
    private readonly Label m_UIName;
    private readonly Label m_UIPlus;
    private readonly Label m_UIAbility;
    private readonly Label m_UIText;
    private readonly CostLine m_UIPrice;
    /// <summary>
    /// Shares its place with m_UISetOFF: Refresh shows exactly one of the two, by whether the super
    /// look is worn.
    /// </summary>
    private readonly KitButton m_UISetON;
    private readonly Node m_UISetOFF;
    /// <summary>
    /// Its caption is blank here because Refresh writes either the awakening word or the gain of
    /// the next level, such as +5%. At the top level m_ButtonMax, which has no action, replaces it.
    /// </summary>
    private readonly KitButton m_ButtonStep;
    private readonly Node m_ButtonMax;
    private readonly pop_confirm_super m_POPConfirmSuper;

    public pop_guard_awaken(page_guard page)
    {
        m_PageGuard = page;
        Content = Kit.Popup(GLOBAL.TAG.WORD_SUPER, OnClick_Close,
            Kit.Well(
                Kit.Radiant(new Slot(160) { Grade = Slot.HighestGrade }.As(out m_UIIcon), 250),
                Kit.Text(size: 30).Outlined().Named("name").As(out m_UIName),
                Kit.Heading().Writes(AmountForm.Plain).Named("plus").As(out m_UIPlus)).Gap(4).Clipped(),
            new Column(Kit.Heading(size: 24).As(out m_UIAbility), Kit.Paragraph(size: 22).Named("text").As(out m_UIText))
                .Showing(Kit.Chrome("strip")).Pad(16, 12).Gap(6),
            Kit.Even([.. Currency.OrcMedals.Select(medal => medal.Wallet(AmountForm.Plain)), Currency.SuperTicket.Wallet()]).Gap(6),
            Kit.Note(GLOBAL.TAG.AWAKEN_TIP, 20),
            new CostLine(28).As(out m_UIPrice),
            Kit.Buttons(
                Kit.Neutral("button_set", Caption.Get("guard.super_look_on"), OnClick_TakeON).DimsOutOfReach(Reach.Faint).As(out m_UISetON),
                Kit.Neutral("button_off", Caption.Get("guard.super_look_off"), OnClick_TakeOFF).As(out m_UISetOFF),
                new KitButton("button", Role.Gold, " ", OnClick_BuySuperConfirmOpen).As(out m_ButtonStep),
                new KitButton("button_max", Role.Grey, Caption.Get("common.max"), null) { Enabled = false }.As(out m_ButtonMax)));
        Add(m_POPConfirmSuper = new pop_confirm_super(this));
    }
}

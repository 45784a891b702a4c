/*
 * Uses books of one size on the owner's selected member, either plainly or doubled for ruby. Open
 * fixes the size, and both buttons lead to UsePotion, which checks the limit, the stock and the
 * ruby before it spends a book. Afterwards it saves, then redraws this popup and the owner's
 * screen, which shows the same stock and use counts.
 */
using static Tallowmere.Game.DEF_DEVIL_DATA;

namespace Tallowmere.Game;

/// <summary>Enhances a growth member with books of one size. Ruby makes a book count twice.</summary>
public sealed class SuperPotionScreen : Popup
{
    private readonly GrowthPopup owner;
    private readonly Slot book = new(160) { Grade = 3 };
    private readonly Label uses = Kit.Heading("", 32).Named("uses");
    private readonly Label plainGain = Kit.Paragraph(size: 22).Colored(Hue.Gain).Tall(56);
    private readonly Label superGain = Kit.Paragraph(size: 22).Colored(Hue.Gain).Tall(56);
    private readonly KitButton useButton;
    private readonly PriceButton superButton;
    /// <summary>
    /// The size of book in use, set by Open. The price, stock, gain and limit check all follow it.
    /// </summary>
    private int m_FocusPotion;

    /// <summary>
    /// The owner must already have its Member, since the ruby controls are shown or hidden here,
    /// once, from that member's line.
    /// </summary>
    public SuperPotionScreen(GrowthPopup screen)
    {
        owner = screen;
        useButton = Kit.Go("use", DevilTag.WORD_ENHANCE, () => UsePotion(nDouble: false));
        superButton = Kit.Price("use_super", "devil/ruby", () => UsePotion(nDouble: true), Caption.Get("devil_gear.double")).Pays(Currency.DevilRuby).Writes(AmountForm.Plain);
        Content = Kit.Popup(DevilTag.WORD_ENHANCE, Hide,
            Kit.Well(book, uses, Kit.Note(DevilTag.TIP_ENHANCE)).Pad(20),
            Kit.Wallet("devil/ruby", () => DEF_DEVIL.DEF_DEVIL_CASH).ShownIf(Member.Line.HasSuperUse),
            Kit.Even(Kit.Card(plainGain, useButton.Fill()), Kit.Card(superGain, superButton.Fill()).ShownIf(Member.Line.HasSuperUse)));
    }

    private GrowthMember Member => owner.Member;

    private int Price => NEED_REINFORCE_COSTUME_PET_GAURDIAN(m_FocusPotion);

    public void Open(int nPotion)
    {
        m_FocusPotion = nPotion;
        Refresh();
        Show();
    }

    public void UsePotion(bool nDouble)
    {
        // The limit depends on the member's level, so reaching it asks the player to level up
        // first. It is checked before anything is spent.
        if (Member.BooksUsed(m_FocusPotion) >= Member.BookLimit)
        {
            GearKit.Alert(DEF_DEVIL_GLOBAL.ALERT_NEED_UPGRADE_TO_SUPER_EXP);
            return;
        }

        // The order matters: SpendRuby runs last, and only for a doubled use, so no ruby is taken
        // when there is no book to use.
        if (Member.Books(m_FocusPotion) < 1 || (nDouble && !GearKit.SpendRuby(Price))) return;
        // The mission advances by 1 for a doubled use too, as it counts uses and not gains.
        DEF_DEVIL_MISSION.STAGE_REPEAT_MISSION_CLEAR(Member.Line.EnhanceMission, 1);
        pop_devil_ability_up.ShowGainOf(() => Member.SpendBook(m_FocusPotion, nDouble));
        DEF_DEVIL.SAVE(1);
        Refresh();
        owner.Refresh();
    }

    private void Refresh()
    {
        int stock = Member.Books(m_FocusPotion);
        int gain = DATA_REINFORCE_INCREASE(m_FocusPotion);
        string abilities = $"{Member.EnhancedAbilityName(0)},{Member.EnhancedAbilityName(1)}";
        Member.Line.ShowBook(book.Icon, m_FocusPotion);
        (book.Count.Text, book.Count.Visible) = (Invariant($"{stock}"), stock > 0);
        uses.Text = DEF_String.LevelString(Member.BooksUsed(m_FocusPotion));
        (plainGain.Text, superGain.Text) = (Invariant($"{abilities} +{gain}"), Invariant($"{abilities} +{2 * gain}"));
        // Both buttons need a book in stock, so the ruby button is unusable without one however
        // much ruby there is.
        useButton.Available = stock > 0;
        superButton.SetPrice(Price, usable: stock > 0);
    }
}

/*
 * Lays out the draw popup as three columns stacked in one frame: the starting offer, the choice of
 * payment and count, and the results. Turn, in the other half of the class, shows the column that
 * fits the current page. ShowResults rebuilds the cards of the last column after each paid draw.
 */
namespace Tallowmere.Game;

public partial class pop_pet_costume_buy
{
    /// <summary>
    /// With 30 drawable costumes, even a draw that hits every one of them fills no more than six
    /// lines.
    /// </summary>
    private const int ResultsPerLine = 5;

    private readonly Column m_UIStart;
    private readonly Column m_UIChoice;
    private readonly Label m_UICount;
    private readonly Label m_UIChoiceHint;
    private readonly PriceButton m_UICash;
    private readonly PriceButton m_UIBall;
    private readonly motion_button m_UILeft;
    private readonly motion_button m_UIRight;
    private readonly Column m_UIResult;
    private readonly Column m_UICards;
    private readonly Row m_UIPaid;
    private readonly Sprite m_UIPaidIcon;
    private readonly Label m_UIPaidAmount;

    /// <summary>
    /// The starting price is set here once, as that offer is fixed, while RefreshFirstPOP fills in
    /// the other prices whenever the count changes. The frame and the OK button share
    /// OnClick_Close, which decides by the page whether to go back or hide.
    /// </summary>
    public pop_pet_costume_buy(pop_pet_costume owner)
    {
        m_POPPetCostume = owner;
        Content = Kit.Popup(Caption.Get("pet.draw_title"), OnClick_Close,
            new Row(
                Kit.Wallet("cash", () => DEF.gCash, AmountForm.Plain).Named("cash"),
                Kit.Wallet("pet_ball", () => DEF.PET_BALL, AmountForm.Plain).Named("pet_stone")),
            new Column(
                Teaser(Kit.Paragraph(Caption.Get("pet.draw_start", StartDraws))),
                Kit.Buttons(Kit.Price("button", "cash", OnClick_StartGatcha)
                    .With(button => button.SetPrice(StartPrice))))
                .Named("pop_first_start").As(out m_UIStart),
            new Column(
                Teaser(Kit.Heading(size: 44).Named("text").As(out m_UICount)),
                Kit.Note().As(out m_UIChoiceHint),
                new Row(
                    Kit.IconButton("arrow_left", "icon/arrow_left", OnClick_LeftArrow, size: 72).As(out m_UILeft),
                    Kit.Price("button_cash", "cash", OnClick_GatchaCash).Grow().As(out m_UICash),
                    Kit.Price("button_ball", "pet_ball", OnClick_GatchaBall).Grow().As(out m_UIBall),
                    Kit.IconButton("arrow_right", "icon/arrow_right", OnClick_Right_Arrow, size: 72).As(out m_UIRight)).Gap(12))
                .Named("pop_first").As(out m_UIChoice),
            new Column(
                Kit.Well(Kit.Radiant(new Column().Gap(12).As(out m_UICards), 360).Tall(null).Pad(0, 30)).Clipped(),
                Kit.Strip(
                    Kit.Text(Caption.Get("pet.draw_paid")).Colored(Hue.Secondary).Left().Grow(),
                    Kit.Icon("").As(out m_UIPaidIcon),
                    Kit.Text(size: 26).As(out m_UIPaidAmount)).Named("paid").As(out m_UIPaid),
                Kit.Buttons(Kit.Go("ok", TAG.WORD_OK, OnClick_Close))).Named("pop_result").As(out m_UIResult));
    }

    /// <summary>
    /// Frames three sample costume icons above a caption, for both the starting offer and the
    /// choice.
    /// </summary>
    private static Column Teaser(Label caption) =>
        Kit.Well(Kit.Radiant(new Row(Kit.Icon("b3", 130), Kit.Icon("ss5", 180), Kit.Icon("s4", 130))), caption).Clipped();

    /// <summary>
    /// Takes a tally in which the position is the costume's index and the value is how many cards
    /// came. With 3 at position 2 and 1 at position 7, it shows two cards noted 3 and 1, in index
    /// order and not in the order drawn.
    /// </summary>
    private void ShowResults(int[] drawn)
    {
        // Clears the cards of the previous draw, which would otherwise stay above the new ones.
        m_UICards.DetachChildren();
        // The query is lazy, so the cards come into being while the loop below walks the chunks.
        // Walking it a second time would create a second set.
        var cards = drawn.Index().Where(entry => entry.Item > 0).Select(entry =>
            new scroll_item_pet_costume(m_POPPetCostume, entry.Index, size: 98).With(card => card.RefreshWithCount(entry.Item)));
        foreach (var line in cards.Chunk(ResultsPerLine)) m_UICards.Add(new Row(line).Gap(8));
    }
}

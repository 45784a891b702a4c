/*
 * Sells one enhancement level at a time for ruby and a ring stone. Open reads the slot's level and
 * shows the ring as it is and as it would be; the confirm button pays and raises the stored level,
 * and closing the result refreshes the ring screen. The slot number doubles as the skill of the
 * ring shown.
 */
using static Tallowmere.Game.DEF_SOUL_RING;

namespace Tallowmere.Game;

/// <summary>Raises the level of a slot that holds a six-star ring.</summary>
public class pop_soul_ring_ehance : Popup
{
    public const int NEED_RUBY = 20000;
    public const int NEED_STONE = 1;
    public const string Stone = "soul_field/ring_stone";

    private const int TopLevel = 5;

    private readonly pop_soul_ring screen;
    private readonly RewardDialog result = new("result", Caption.Get("soulfield.enhance"));
    private readonly icon_soul_ring now = new(140), next = new(140);
    private readonly Label text, stones;
    private int m_Sort;

    public pop_soul_ring_ehance(pop_soul_ring screen)
    {
        this.screen = screen;
        Content = Kit.Popup(Caption.Get("soulfield.enhance"), Hide,
            Kit.Well(Kit.Becomes(new Pile(now), new Pile(next)), Kit.Paragraph().As(out text)),
            Kit.Strip(Kit.Text(Caption.Get("soulfield.ring_stone")).Left().Grow(), Kit.Amount(Stone, out stones)),
            Kit.Buttons(Kit.Price("confirm", "ruby", OnClick_Enhance, Caption.Get("soulfield.enhance"))
                .With(button => button.SetPrice(NEED_RUBY))));
        Add(result);
    }

    public void Open(int slot)
    {
        int level = DEF.SOUL_RING_ENHANCE[slot];
        // A slot at 4 can still reach 5; one at 5 gets only the message.
        if (level >= TopLevel)
        {
            pop.GetInstance().OpenByString("MAX");
            return;
        }
        m_Sort = slot;
        // Both icons show the same six-star ring; only the corner text differs, such as +2 and +3.
        now.Refresh(DATA(slot, TopStar));
        next.Refresh(DATA(slot, TopStar));
        (now.Corner.Text, next.Corner.Text) = (Invariant($"+{level}"), Invariant($"+{level + 1}"));
        text.ShowAmounts(GLOBAL.SOUL_6STAR_RING_ENHANCE_UP_AMOUNT.At("[P]"), ENHANCEABILITY_TEXT(slot));
        stones.ShowAmounts("{0} / {1}", DEF.SOUL_RING_STONE, NEED_STONE);
        Show();
    }

    public void OnClick_Enhance()
    {
        // Stones are checked first because TryPay takes the ruby: the short circuit keeps a player
        // without a stone from being charged.
        if (!Currency.Covers(DEF.SOUL_RING_STONE, NEED_STONE, "alert_less_ruby") || !Currency.Ruby.TryPay(NEED_RUBY)) return;
        DEF.SOUL_RING_STONE -= NEED_STONE;
        // A prefix increment, so the prize shows the level just reached.
        int level = ++DEF.SOUL_RING_ENHANCE[m_Sort];
        int code = DATA(m_Sort, TopStar);
        result.Open([pop_soul_ring.PrizeOf(code, Invariant($"+{level}"))], pop_soul_ring.InfoOf(code), OnClick_OK);
    }

    public void OnClick_OK()
    {
        screen.Refresh();
        Hide();
    }
}

/*
 * Shows one popup in two states. Open with first set only states the price and asks; without it,
 * Open pays at once through the list's Get_New_Relic and shows what was drawn. The draw button
 * leads back through StartDraw, so bag space and balance are tested again before each relic.
 */
using static Tallowmere.Game.DEF_SOUL_RELICE;

namespace Tallowmere.Game;

/// <summary>The draw of one relic: first the question, then the relic and the offer of another.</summary>
public class pop_soul_relice_gatcha : Popup
{
    private readonly pop_soul_relice_list list;
    private readonly Showcase showcase = new();
    private readonly Label text;
    private readonly PriceButton draw;
    /// <summary>
    /// Remembers the currency of this series, so that drawing again pays in the same one.
    /// </summary>
    private bool m_Soul;

    public pop_soul_relice_gatcha(pop_soul_relice_list list)
    {
        this.list = list;
        Content = Kit.Popup(Caption.Get("soulfield.draw_relic"), Hide,
            Kit.Well(showcase, Kit.Paragraph("", 24).Tall(104).As(out text)).Clipped(),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("common.close"), Hide),
                Kit.Price("draw", "magic", OnClick_More, Caption.Get("soulfield.draw_relic")).As(out draw)));
    }

    public void Open(bool soul, bool first)
    {
        m_Soul = soul;
        var (currency, price) = pop_soul_relice_list.DrawPrice(soul);
        draw.Icon.SpriteName = currency;
        draw.SetPrice(price);
        Show();
        if (first)
        {
            showcase.Show("soul_result1", won: false);
            text.Text = Caption.Get("soulfield.draw_about");
            return;
        }
        int code = list.Get_New_Relic(soul);
        var (sort, star) = (GET_ITEM_SORT(code), GET_ITEM_STAR(code));
        showcase.Show(icon_soul_relice.SpriteOf(sort), won: true, star + 1);
        text.Text = TEXT_INFO(sort, star, 0);
    }

    public void OnClick_More()
    {
        // Hidden first, because StartDraw may refuse; then the popup stays closed.
        Hide();
        list.StartDraw(m_Soul, first: false);
    }
}

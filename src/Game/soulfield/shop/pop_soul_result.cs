/*
 * Lets the player turn over one of three cards for a soul box. The box is rolled at the click and
 * does not depend on which card was chosen. It is stored and saved at once, and the card's delayed
 * reveal only shows the outcome. Open has to run before each pick, since it clears m_Selected and
 * lays the cards face down.
 */
using static Tallowmere.Game.DEF_SoulWeapon;

namespace Tallowmere.Game;

/// <summary>One of three cards is picked for a soul box.</summary>
public class pop_soul_result : Popup
{
    private const int CardCount = 3;

    private readonly effect_soul_result[] cards;
    private readonly Label text;
    private readonly Action picked;
    private readonly KitButton ok;
    private bool m_Selected;

    public pop_soul_result(Action picked)
    {
        this.picked = picked;
        Content = Kit.Popup(Caption.Get("soulfield.box_pick"), Hide,
            Kit.Well(new Row().Gap(16).As(out var row), Kit.Paragraph().As(out text)),
            Kit.Go("ok", Caption.Get("common.ok"), Hide).Wide(260).As(out ok));
        cards = row.Rows(CardCount, index => new effect_soul_result(() => Select(index)), "card_");
    }

    public void Open()
    {
        // With no slot left the popup stays shut, so a box is not rolled without a place for it.
        if (DEF.GetSoulBoxCount >= DEF.gSoulBox.Length) return;
        (m_Selected, ok.Available, text.Text) = (false, false, Caption.Get("soulfield.pick_card"));
        foreach (var card in cards) card.Reset();
        Show();
    }

    private void Select(int index)
    {
        // Further clicks on the cards are ignored until Open resets the flag.
        if (m_Selected) return;
        (m_Selected, ok.Available, text.Text) = (true, true, Caption.Get("soulfield.got_box"));
        // The remainder decides: 0 to 69 is iron, 70 to 89 silver, 90 to 99 gold. A roll of 873
        // leaves 73, so silver.
        int kind = (Rng.Range(0, 1000) % 100) switch { < 70 => SOUL_BOX_IRON, < 90 => SOUL_BOX_SILVER, _ => SOUL_BOX_GOLD };
        DEF.GetSoulBox(kind);
        DEF.SAVE();
        cards[index].Reveal(GetSoulBoxSprite(kind));
        picked();
    }
}

/// <summary>A card that lies face down until it is picked, then flashes and shows its box.</summary>
public class effect_soul_result : Slot
{
    private const float TurnSeconds = 9 * Time.Delta;
    private const float FlashSeconds = 5 * Time.Delta;
    private const float FlashAlpha = 0.5f;

    private readonly Sprite flash = new Sprite("fx/glow", "effect").Overlay();

    public effect_soul_result(Action onClick)
        : base(160, "", onClick) => Add(flash);

    public void Reset()
    {
        Set("icon/sparkle", grade: 3);
        flash.Alpha = 0;
    }

    /// <summary>
    /// The sprite changes at the moment the glow is brightest, which covers the swap.
    /// </summary>
    public void Reveal(string box) => After(TurnSeconds, () =>
    {
        Set(box, grade: 4);
        flash.Alpha = FlashAlpha;
        flash.FadeTo(0, FlashSeconds);
    });
}

/*
 * Sells soul gold in six packs, in two steps that share the choice in m_Level. OnClick_Buy only
 * asks, showing the amount and price of the pack, and OnClick_BuyConfirm takes the cash, adds the
 * gold, saves and closes both popups.
 */
using static Tallowmere.Game.SoulFieldKit;

namespace Tallowmere.Game;

/// <summary>Sells soul gold for cash. The packs grow with every field that is opened.</summary>
public class pop_soul_field_gold_buy : Popup
{
    private static readonly (int Cash, int GoldPerField)[] Packs =
        [(500, 10_000), (1000, 20_000), (5000, 100_000), (10_000, 200_000), (20_000, 500_000), (50_000, 1_500_000)];

    private readonly pop_soul_field owner;
    private readonly PurchaseQuestion confirm = new("confirm", Currency.Cash);
    private readonly Label level, gold;
    private readonly PriceButton buy;
    private int m_Level;

    public pop_soul_field_gold_buy(pop_soul_field owner)
    {
        this.owner = owner;
        var pack = new Column(Kit.Text("", 28).As(out level), Kit.Icon(Gold, 110), Kit.Heading("", 34).As(out gold));
        Content = Kit.Popup(Caption.Get("soulfield.buy_gold"), Hide,
            CashWallet(),
            Kit.Well(Kit.Stepper(() => Select(m_Level - 1), pack, () => Select(m_Level + 1))),
            Kit.Buttons(Kit.Price("button_ok", "cash", OnClick_Buy).As(out buy)));
        Add(confirm);
    }

    /// <summary>
    /// With 3 fields open, the second pack gives 3 * 20,000 = 60,000.
    /// </summary>
    private int BuyGold => DEF.gSoulFieldOpen * Packs[m_Level].GoldPerField;

    public void Open()
    {
        Select(0);
        Show();
    }

    public void OnClick_Buy() => confirm.Open(Caption.Get("soulfield.buy_gold"), Gold, gold.Text, Packs[m_Level].Cash, OnClick_BuyConfirm);

    public void OnClick_BuyConfirm()
    {
        // A refusal returns before any gold is added and leaves both popups open.
        if (!Currency.Cash.TryPay(Packs[m_Level].Cash)) return;
        DEF.gSoulGold = Saturating.Add(DEF.gSoulGold, BuyGold);
        DEF_SOUL_RING.SAVE();
        owner.RefreshPotionPOP();
        confirm.Hide();
        Hide();
    }

    private void Select(int pack)
    {
        // Wraps at both ends: -1 becomes (-1 + 6) % 6 = 5, the largest pack, and 6 becomes 0.
        m_Level = (pack + Packs.Length) % Packs.Length;
        level.Text = Level(m_Level);
        gold.ShowAmount(BuyGold);
        buy.SetPrice(Packs[m_Level].Cash);
    }
}

/*
 * Shows a field's name, drops, monster and potions, and starts the run there. Open stores the
 * field in gField, which the texts, the potion button and both start buttons then read. A normal
 * run starts at once, while a double run has to be paid for first. Refresh is apart from Open so
 * that the potion count can be redrawn after a purchase.
 */
using static Tallowmere.Game.SoulFieldKit;

namespace Tallowmere.Game;

/// <summary>The last look at the supplies before a run, normal or double.</summary>
public partial class pop_soul_field_confirm : Popup
{
    private const int DoubleRunCash = 3000;

    private readonly pop_soul_field owner;
    private readonly PopupFrame frame;
    private readonly Slot monster = new(132);
    private readonly Label drops, potions;

    public pop_soul_field_confirm(pop_soul_field owner)
    {
        this.owner = owner;
        // The potion button reads gField when it is clicked, so this one layout serves whichever
        // field was opened last.
        Content = Kit.Popup(TAG.WORD_SOUL_FIELD, Hide,
            Kit.Well(monster, Kit.Paragraph("", 23).As(out drops)),
            Kit.Strip(GoldWallet(plain: true), Kit.Spacer(), Kit.IconButton("buy_gold", "icon/plus", owner.OpenPOPBuyGold, Role.Gold)),
            Kit.Strip(
                Kit.Amount(Potion, out potions, 30).Named("potion"),
                Kit.Spacer(),
                Kit.IconButton("buy_potion", "icon/plus", () => owner.OpenPOPPotionBuy(gField), Role.Gold)),
            Kit.Note(TAG.WORD_SOUL_POTION_TIP),
            Kit.Note(Caption.Get("soulfield.double_about")),
            Kit.Buttons(
                Kit.Go("button_ok", TAG.WORD_SOUL_ENTER, OnClick_GoField),
                Kit.Price("button_cash_double", "cash", OnClick_GoField_Double, Caption.Get("soulfield.double_run"))
                    .With(button => button.SetPrice(DoubleRunCash)))).As(out frame);
    }

    public void Open(int nField)
    {
        // Set before Refresh, which uses it as an index into the name and drop tables, so the
        // field must be valid in both.
        gField = nField;
        Refresh();
        Show();
    }

    public void Refresh()
    {
        (frame.Title.Text, drops.Text) = (GLOBAL.SOUL_FIELD_NAME[gField], GLOBAL.SOUL_FIELD_ITEMINFO[gField]);
        monster.Set(MonsterIcon(gField), grade: 3);
        potions.Text = Potions(DEF_SOUL_RING.COUNT_POTION(gField));
    }

    public void OnClick_GoField()
    {
        Hide();
        owner.GoField(gField, nDouble: false);
    }

    public void OnClick_GoField_Double()
    {
        // A refused payment leaves the popup open and starts no run.
        if (!Currency.Cash.TryPay(DoubleRunCash)) return;
        Hide();
        owner.GoField(gField, nDouble: true);
        // Saved last, once the payment is taken and GoField has run.
        DEF_SOUL_RING.SAVE();
    }
}

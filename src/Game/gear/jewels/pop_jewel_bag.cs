/*
 * Shows the bag's capacity now and one level up, with a price in soul and one in cash. A price
 * button goes through Ask, which notes the currency in m_OpenCash and shows the result dialog.
 * That dialog's ok button reads the flag and tries to pay, and only a successful payment raises
 * the level, saves and closes. Ask must therefore run before OnClick_Open.
 */
using static Tallowmere.Game.DEF_Balancing_Jewel;

namespace Tallowmere.Game;

/// <summary>Raises the material bag by a level, for soul or for cash.</summary>
public class pop_jewel_bag : Popup
{
    private readonly Label m_UINow, m_UINext;
    private readonly PriceButton m_UISoul, m_UICash, m_UIConfirm;
    private readonly Dialog m_POPResult;
    private bool m_OpenCash;

    public pop_jewel_bag() => Add(
        Kit.Popup(TAG.TITLE_JEWEL_BAG_UPGRADE, Close,
            Kit.Message("field/bag", Caption.Get("jewels.bag_tip")),
            Kit.StatChange(Caption.Get("jewels.capacity"), out m_UINow, out m_UINext, AmountForm.Short),
            Kit.Buttons(
                Kit.Price("button_soul", "magic", OnClick_OpenBuy_Jewel).Pays(Currency.Soul).As(out m_UISoul),
                Kit.Price("button_cash", "cash", OnClick_OpenBuy_Cash).Pays(Currency.Cash).As(out m_UICash))),
        Kit.Dialog("pop_result", TAG.TITLE_JEWEL_BAG_UPGRADE,
            Kit.Message("field/bag", Caption.Get("jewels.bag_ask")),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Close_OpenPOP),
                Kit.Price("ok", "magic", OnClick_Open).As(out m_UIConfirm))).As(out m_POPResult));

    public void Open()
    {
        // Close hides only the popup itself, so a question left open last time is put away here.
        m_POPResult.Hide();
        m_UINow.ShowAmount(getJewelBagMaxShown(DEF.gJewelBagLevel));
        // At int.MaxValue adding one would overflow, so both labels then show the same capacity.
        m_UINext.ShowAmount(getJewelBagMaxShown(DEF.gJewelBagLevel == int.MaxValue ? int.MaxValue : DEF.gJewelBagLevel + 1));
        m_UISoul.SetPrice(getNeedJewelBackUPCoin);
        m_UICash.SetPrice(getNeedJewelBackUPCash);
        Show();
    }

    public void OnClick_OpenBuy_Jewel() => Ask(Currency.Soul, getNeedJewelBackUPCoin);

    public void OnClick_OpenBuy_Cash() => Ask(Currency.Cash, getNeedJewelBackUPCash);

    public void OnClick_Close_OpenPOP() => m_POPResult.Hide();

    public void OnClick_Open()
    {
        if (m_OpenCash) OnClick_Upgrade_Cash();
        else OnClick_Upgrade_Jewel();
    }

    public void OnClick_Upgrade_Jewel()
    {
        // The price is read again at payment, not taken from the dialog. When TryPay refuses, the
        // level stays as it is and the dialog is not hidden.
        if (Currency.Soul.TryPay(getNeedJewelBackUPCoin)) OnClick_Upgrade("emble_jewel_bag_");
    }

    public void OnClick_Upgrade_Cash()
    {
        if (Currency.Cash.TryPay(getNeedJewelBackUPCash)) OnClick_Upgrade("cash_jewel_bag_");
    }

    public void Close() => Hide();

    private void Ask(Currency currency, int price)
    {
        m_OpenCash = currency == Currency.Cash;
        m_UIConfirm.Pays(currency).SetPrice(price);
        m_POPResult.Show();
    }

    private void OnClick_Upgrade(string analyticsEvent)
    {
        // Logged before the level rises, so the event carries the level being left: going from 3
        // to 4 with soul logs emble_jewel_bag_3.
        MyIgaw.Log_Retention(analyticsEvent + DEF.gJewelBagLevel);
        DEF.JewelBagLevelUP();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_POPResult.Hide();
        Close();
    }
}

using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>What the Devil World's shop, dungeon, rune, relic and reward screens have in common.</summary>
public static class DevilShopKit
{
    public static string PetSkin => TEXT_PET_IMAGE_NAME(Existing(DEF_DEVIL_DATA.GET_PET_SKIN_BEST_INDEX()));

    public static string GuardianSkin => TEXT_GAURDIAN_IMAGE_NAME(Existing(DEF_DEVIL_DATA.GET_GAURDIAN_SKIN_BEST_INDEX()));

    public static string CostumeSkin(int part) =>
        TEXT_COSTUME_IMAGE_NAME(part, Existing(DEF_DEVIL_DATA.GET_COSTUME_SKIN_BEST_INDEX(part)));

    public static string Say(DevilTag tag) => DEF_DEVIL_GLOBAL.GET_TEXT(tag);

    public static string RubyIcon(bool bless) => bless ? "devil/ruby_bless" : "devil/ruby";

    /// <summary>The rubies that a price button charges, so that it greys itself while they fall short.</summary>
    public static Currency Rubies(bool bless) => bless ? Currency.DevilRubyBless : Currency.DevilRuby;

    public static void Alert(string text) => pop_devil_alert.GetInstance().Open(text);

    /// <summary>Shows why something cannot be done, and answers false.</summary>
    public static bool Refuse(string reason)
    {
        Alert(reason);
        return false;
    }

    public static bool HasRubies(bool bless, int price) =>
        (bless ? DEF_DEVIL_CASH_BLESS : DEF_DEVIL_CASH) >= price || Refuse(DEF_DEVIL_GLOBAL.ALERT_LESS_JEWEL);

    public static bool PayRubies(bool bless, int price)
    {
        if (!HasRubies(bless, price)) return false;
        if (bless) UseDevilCashBless(-price);
        else UseDevilCashNormal(-price);
        return true;
    }

    /// <summary>Resets the daily counters if the shop's day is over. The server's time must be fresh.</summary>
    public static void CheckNewDay()
    {
        if (TIME_TO_CHECK_NEXTDAY >= DEF.gServerTime) return;
        RefreshDayData();
        SAVE(1);
    }

    /// <summary>Makes a change to the hero and floats the combat power that it gained.</summary>
    public static void ShowingGain(Action change, bool evenIfNone = false)
    {
        long before = GET_TOTAL_COMBAT_POWER();
        change();
        long gain = GET_TOTAL_COMBAT_POWER() - before;
        if (gain > 0 || evenIfNone) pop_devil_ability_up.GetInstance().Open(gain);
    }

    /// <summary>The time left until a moment on the server's clock.</summary>
    public static Label Countdown(Func<long> until) => new LiveLabel<long>(
        () => TimeLeft.Seconds(until() - DEF.gServerTime),
        seconds => seconds < 0 ? "WAIT" : DEF.GetIngTimeFormat(seconds, twoLines: false) ?? "").Colored(Hue.Highlight).Named("time");

    public static Row Wallets() =>
        Kit.Even(Kit.Wallet(RubyIcon(false), () => DEF_DEVIL_CASH), Kit.Wallet(RubyIcon(true), () => DEF_DEVIL_CASH_BLESS));

    /// <summary>A dialog that closes on either answer and acts on yes; a yes that destroys what the player has is red.</summary>
    public static Dialog Question(string name, Words title, Action onYes, params ReadOnlySpan<Node> content) =>
        Question(name, title, onYes, Role.Green, content);

    public static Dialog Question(string name, Words title, Action onYes, Role yes, params ReadOnlySpan<Node> content)
    {
        Dialog dialog = null!;
        return dialog = Kit.Dialog(name, title, Kit.Well(content), Kit.Buttons(
            Kit.Neutral("cancel", Caption.Get("common.cancel"), () => dialog.Hide()),
            new KitButton("ok", yes, Caption.Get("common.ok"), () =>
            {
                dialog.Hide();
                onYes();
            })));
    }

    /// <summary>Once every skin is complete, the last one stands for the skin in progress.</summary>
    private static int Existing(int skin) => Math.Min(skin, GrowthMember.Skins - 1);
}

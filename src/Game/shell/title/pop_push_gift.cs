/*
 * Reads the gift from DEF.gGift on creation and opens the reward dialog if it holds up; taking the
 * prize pays it and saves.
 */
using System.Globalization;

namespace Tallowmere.Game;

/// <summary>Pays the gift of the push message that started the game: "kind:amount:version:word".</summary>
public class pop_push_gift() : RewardDialog("pop_push_gift", TAG.WORD_GET_GIFT)
{
    public enum GIFT { CASH, KEY, EMBLE }

    protected override void OnCreate()
    {
        if (DEF.gGift.Split(':') is not [var kind, var amount, _, var word, ..] || word.Length == 0 || word != Host.Settings.GiftWord) return;
        // Digits only: a sign, a space or a number too big for an int means no gift.
        if (!int.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out int count)) return;

        DEF.gPushGiftCount++;
        var (gift, sprite) = kind switch { "key" => (GIFT.KEY, "key"), "emble" => (GIFT.EMBLE, "emble"), _ => (GIFT.CASH, "cash") };
        Open([new Prize(sprite, $"{count}")], Caption.Get("title.gift"), () => OnClick_GetGift(gift, count));
    }

    private static void OnClick_GetGift(GIFT gift, int count)
    {
        // Cleared in the same save as the payment, so the gift is not offered again.
        DEF.gGift = "";
        if (gift == GIFT.KEY) DEF.gKey = Saturating.Add(DEF.gKey, count);
        else if (gift == GIFT.EMBLE) DEF.UseEmble(count);
        else DEF.UseCash(count);
        DEF.SAVE();
    }
}

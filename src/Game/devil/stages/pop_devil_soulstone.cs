/*
 * Builds a fixed help popup once in its constructor, a message and one row per ticket, so Open
 * only has to show it.
 */
namespace Tallowmere.Game;

/// <summary>Tells what the mode's tickets and stones are for.</summary>
public sealed class pop_devil_soulstone : Popup
{
    public pop_devil_soulstone() => Content = Kit.Popup(Caption.Get("devil.soulstone"), Hide,
        Kit.Message("devil/soulstone", Caption.Get("devil_shop.souls")),
        Entry("devil/ticket", DevilTag.WORD_TICKET_NORMAL, "devil_shop.souls_normal"),
        Entry("devil/ticket_boss", DevilTag.WORD_TICKET_BLESS, "devil_shop.souls_boss"));

    public void Open() => Show();

    /// <summary>
    /// The key names the row and also looks up its explanatory note.
    /// </summary>
    private static ListRow Entry(string icon, Words name, string use) => ShopKit.Row(use, icon, name, Kit.Note(Caption.Get(use)));
}

/*
 * Adds two rebirth tickets that differ in their paper, a bin, and gold_box as a second name for
 * hud/gold_box, which is looked up when asked for.
 */
namespace Tallowmere.Art;

/// <summary>What rebirths, treasure boxes and golden boxes pay besides the currencies.</summary>
internal sealed class RewardIcons : PictureFamily
{
    public RewardIcons()
    {
        Icon("ticket_x2", p => RebirthTicket(p, Blue));
        Icon("ticket_x10", p => RebirthTicket(p, Magenta));
        Alias("gold_box", "hud/gold_box");
        Icon("icon/discard", Bin);
    }

    private static void RebirthTicket(Painter p, Tone paper)
    {
        Currencies.Ticket(p, paper);
        p.Stamp("emble", 22, 18, 50);
    }

    /// <summary>
    /// The lid spans -31 to -18 and is painted last, covering the bin's upper edge at -20 and the
    /// handle's feet.
    /// </summary>
    private static void Bin(Painter p)
    {
        p.Tube("M-11-30V-39H11V-30", Steel, 4);
        p.Part(Sym("M0-20H28L23 40H0"), Steel, () => p.Line("M-12-6L-10 28M0-6V28M12-6L10 28", Steel.Shade, 5));
        p.Box(-35, -31, 70, 13, Steel);
    }
}

namespace Tallowmere.Art;

/// <summary>What rebirths, treasure boxes and golden boxes pay besides the currencies.</summary>
internal sealed class RewardIcons : PictureFamily
{
    public RewardIcons()
    {
        Icon("shield_point", p => p.Stamp("icon/shield", 0, 0, 96));
        Icon("shield_point_bless", p => SkillIcons.Haloed(p, "icon/shield"));
        Icon("ticket_x2", p => RebirthTicket(p, Blue));
        Icon("ticket_x10", p => RebirthTicket(p, Magenta));
        Alias("gold_box", "hud/gold_box");
        Icon("icon/discard", Bin);

        Tone[] plainRings = [Pink, Teal, Red, Blue, Crimson, Orange];
        foreach (var (code, gem) in plainRings.Index()) Fitted("accesory" + code, p => PlainRing(p, gem));
    }

    private static void RebirthTicket(Painter p, Tone paper)
    {
        Currencies.Ticket(p, paper);
        p.Stamp("emble", 22, 18, 50);
    }

    private static void PlainRing(Painter p, Tone gem)
    {
        p.Part(Ring(0, 12, 30, 19), Bronze);
        p.Gem(0, -22, 20, gem);
    }

    private static void Bin(Painter p)
    {
        p.Tube("M-11-30V-39H11V-30", Steel, 4);
        p.Part(Sym("M0-20H28L23 40H0"), Steel, () => p.Line("M-12-6L-10 28M0-6V28M12-6L10 28", Steel.Shade, 5));
        p.Box(-35, -31, 70, 13, Steel);
    }
}

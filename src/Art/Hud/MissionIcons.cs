namespace Tallowmere.Art;

/// <summary>The mission list's pictures: six deeds, then a flag on the land of each stage goal.</summary>
internal sealed class MissionIcons : PictureFamily
{
    private static readonly string[] Deeds = ["hud/buff_1", "pet_11", "icon_helmet_1", "icon/paw", "hud/ring", "emble"];

    private static readonly (Tone Hill, Tone Flag)[] Goals =
        [(Green, White), (Stone, Lime), (Lilac, Blue), (Yellow, Violet), (Orange, Red), (Ice, Gold)];

    public MissionIcons()
    {
        foreach (var (index, deed) in Deeds.Index()) Alias($"mission_icon{index + 1}", deed);
        foreach (var (index, (hill, flag)) in Goals.Index()) Icon($"mission_icon{Deeds.Length + index + 1}", p => Summit(p, hill, flag));
    }

    private static void Summit(Painter p, Tone hill, Tone flag)
    {
        p.Part("M-12-38Q4-44 16-36T40-36L32-22L40-8Q28-2 16-10T-12-10Z", flag);
        p.Tube("M-14-39V14", Wood, 5);
        p.Part("M-43 40L-14 4L6 22L20 12L43 40Z", hill);
    }
}

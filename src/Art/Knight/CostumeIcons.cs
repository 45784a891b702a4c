/*
 * Registers an icon for every pair of costume number and form by crossing each of five drawing
 * actions with the sets in Wardrobe, then adds the plain wings and the event helmet.
 */
namespace Tallowmere.Art;

/// <summary>The five pieces of each costume set, plain and awakened, and the wings. Number 0 is the basic look.</summary>
internal sealed class CostumeIcons : PictureFamily
{
    private const int WingCount = 30;

    public CostumeIcons()
    {
        Pieces("helmet", (costume, p) => costume.Head(p));
        Pieces("armor", (costume, p) => costume.ArmorIcon(p));
        Pieces("shirt", (costume, p) => costume.ShirtIcon(p));
        Pieces("pants", (costume, p) => costume.PantsIcon(p));
        Pieces("socks", (costume, p) => costume.SocksIcon(p));
        foreach (int set in Enumerable.Range(0, WingCount))
        {
            Fitted($"icon_wing_{set + 1}", p => Wardrobe.Set(set).WingsIcon(p));
        }
        Fitted("icon_event_costume", p => Wardrobe.Pumpkin.Head(p));
    }

    private void Pieces(string piece, Action<Costume, Painter> draw)
    {
        foreach (bool super in (bool[])[false, true])
        {
            foreach (int number in Enumerable.Range(0, Wardrobe.SetCount + 1))
            {
                // Number 0 becomes index -1, the basic look, and number 45 becomes index 44, the
                // last set; the awakened helmet of set 0 is icon_helmet_1_super.
                Fitted($"icon_{piece}_{number}{(super ? "_super" : "")}", p => draw(Wardrobe.Set(number - 1, super), p));
            }
        }
    }
}

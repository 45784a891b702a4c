namespace Tallowmere.Game;

/// <summary>An entry of a menu: a picture and a short caption on a card.</summary>
public class MenuTile : motion_button
{
    public MenuTile(string name, string icon, Words caption, Action onClick)
        : base(name, onClick)
    {
        Icon = Kit.Icon(icon, 52);
        this.Showing(Kit.Chrome("card")).Pad(10, 6, 8, 8).Sized(206, 84).Add(new Row(Icon, Kit.Paragraph(caption, 21).Grow()).Gap(4).Fill());
    }

    public Sprite Icon { get; }
}

namespace Tallowmere.Game;

/// <summary>A ring with its stars: gold ones for its grade, red ones for a super ring's tier.</summary>
public class icon_accesory(float size = 88, Action? onClick = null) : Slot(size, onClick: onClick)
{
    /// <summary>Shows a ring; a negative code is an empty frame.</summary>
    public void Refresh(int code)
    {
        int grade = code < 0 ? 0 : DEF.getAccesoryGrade(code);
        bool isSuper = grade > RingLook.TopPlainGrade;
        Set(code < 0 ? "" : RingLook.Sprite(code), grade - 1, isSuper ? grade - RingLook.TopPlainGrade : grade);
        StarRow.StarSprite = isSuper ? "icon/star_red" : "icon/star";
    }
}

/// <summary>A ring large, with its name and effect.</summary>
public class RingCard : Column
{
    private readonly icon_accesory icon = new(150);
    private readonly Label name = Kit.Heading().Named("name");
    private readonly Label text = Kit.Paragraph(size: 23);
    private readonly ColorBox flash = new(Hue.White) { Alpha = 0 };
    private readonly Particles sparks = new("icon/sparkle");

    public RingCard(bool radiant = false) => this.Showing(Kit.Chrome("well")).Pad(20).Gap(12)
        .Add(radiant ? Kit.Radiant(icon) : icon, name, text, flash.Overlay(), sparks.Pin(Anchor.Center, 0, 40));

    public void Refresh(int code)
    {
        icon.Refresh(code);
        (name.Text, text.Text) = (RingLook.Name(code), RingLook.Text(code));
    }

    public void Flash()
    {
        sparks.Burst(16);
        flash.Alpha = 0.5f;
        flash.FadeTo(0, 10 * Time.Delta);
    }

    protected override void OnHide() => flash.Alpha = 0;
}

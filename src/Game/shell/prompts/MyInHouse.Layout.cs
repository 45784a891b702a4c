namespace Tallowmere.Game;

public partial class MyInHouse
{
    private const float IconTickSeconds = 0.031f;
    private const float IconY = 290;

    private static readonly int[] IconSlide = [-275, -235, -195, -155, -115, -120, -125];
    private static readonly string[] IconFrames = ["smartbanner1", "smartbanner2", "smartbanner3", "smartbanner4"];

    /// <summary>
    /// Where the slide is laid on the screen: the icon comes in from the left edge, overshoots a little and settles in the
    /// field's left column under its buttons, clear of the new player's tip beside them.
    /// </summary>
    private static readonly Vector2 IconDock = new(-195, 10);

    private readonly Button m_Icon;
    private Dialog? m_Banner;

    public MyInHouse() =>
        Add(new Node("dock", new Button("icon", OnClick_SmartBanner).Showing(IconFrames[0]).Sized(72).Hidden().As(out m_Icon)).At(IconDock.X, IconDock.Y));

    private void ShowBanner(Picture picture)
    {
        m_Banner = Kit.Dialog("Banner", TAG.WORD_MORROWFEN_NEWGAME, OnClick_BannerClose,
            new Button("picture", OnClick_Banner) { Picture = picture }.Sized(560),
            Kit.Go("download", TAG.WORD_DOWNLOAD, OnClick_Banner).Wide(280));
        Add(m_Banner);
        m_Banner.Show();
    }

    /// <summary>The icon slides in, steps back, and then blinks through its pictures.</summary>
    private IEnumerator AnimateIcon()
    {
        var tick = Wait.Seconds(IconTickSeconds);
        for (int t = 0; ; t++)
        {
            if (t < IconSlide.Length) m_Icon.Position = new Vector2(IconSlide[t], IconY);
            else m_Icon.SpriteName = IconFrames[(t + 2) / 4 % IconFrames.Length];
            yield return tick;
        }
    }
}

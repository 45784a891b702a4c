/*
 * Lays out the title screen: the backdrop, the intro group with logo, touch area, version and
 * settings button, the consent panel inside that group, and the Korean consent popup over it all.
 * The touch area starts hidden, and the popup calls Privacy_OK once both its boxes are ticked.
 */
namespace Tallowmere.Game;

public partial class screen_intro
{
    /// <summary>
    /// Kept outside the intro group, because the group vanishes at the start while the backdrop
    /// thins out with the camera.
    /// </summary>
    private readonly Sprite m_UIBack = new("title/back", "back");
    private readonly Particles m_TitleEffect = new("icon/sparkle", "effect") { Area = new(560, 160), Speed = (20, 90), Lifetime = 1.2f };
    private readonly pop_agree m_POPAgree;
    private readonly Node m_UIIntro;
    private readonly Label m_Title2;
    private readonly Button m_UITouch;
    private readonly Label m_UITextTouch;
    private readonly Label m_UIVersion;
    private readonly Column m_UIPrivacy;
    private readonly Sprite m_UIPrivacyArrow;

    public screen_intro()
    {
        Layer = Layers.Title;
        // The terms button appears only if there is a privacy link to open.
        m_UIPrivacy = new Column(
            Kit.Paragraph(TAG.TEXT_FIRST_TERM, 25),
            Kit.Buttons(
                Kit.Neutral("terms", Caption.Get("title.terms"), OnClick_Privacy_URL).ShownIf(MyAllPlugin.PrivacyLink.Length > 0),
                Kit.Go("agree", TAG.WORD_AGREE, OnClick_Privacy_OK)
                    .Holding(Kit.Icon("icon/hand", 64).Named("arrow").Pin(Anchor.BottomRight, -8, -20).As(out m_UIPrivacyArrow))))
            .Showing(Kit.Chrome("panel")).Named("privacy").Wide(660).Pad(32, 28).Pin(Anchor.Bottom, 0, 60);
        // Made ahead of the group because the touch button takes it as its content.
        m_UITextTouch = Kit.Text(TAG.TITLE_PRESS, 42).Outlined().Pin(Anchor.Bottom, 0, 100).Named("texttouch");
        m_UIIntro = new Node("intro",
            new Sprite(GLOBAL.IsKorean ? "title/logo" : "title/logo_en", "title", m_TitleEffect).At(0, 400),
            Kit.Heading(size: 34).Sized(660, 48).At(0, 205).Named("title2").As(out m_Title2),
            new Button("touch", OnClick_Start, m_UITextTouch) { Reacts = false }.Fill().Hidden().As(out m_UITouch),
            Kit.Text(size: 20).Outlined().Pin(Anchor.Bottom, 0, 16).Named("version").As(out m_UIVersion),
            Kit.IconButton("setting", "icon/settings", () => Scene.Get<pop_setting>().Open(), size: 68).Pin(Anchor.TopRight, -14, -14),
            m_UIPrivacy).Fill();
        this.Fill().Blocking().Add(m_UIBack, m_UIIntro, m_POPAgree = new pop_agree(Privacy_OK));
    }
}

namespace Tallowmere.Game;

/// <summary>Shows off a late costume, with its name and effect, before the main scene.</summary>
public class LoadingCard : ColorBox
{
    private const int Steps = 50;
    private const int HighestSet = 30;
    private const int HighestSword = 221;
    private const float RaysSize = 760;

    private readonly Spinner m_UIRays = new Spinner("ui/rays", 12).Sized(RaysSize);
    private readonly Rig m_UIHero = new("hero", Rigs.Get("knight"));
    private readonly Label m_UIName;
    private readonly Label m_UIHeroText;
    private readonly Label m_UILoadGage;
    private readonly Gauge gauge;

    public LoadingCard()
        : base(Hue.Page, "loading") => this.Fill().Hidden().Add(
        m_UIRays.At(0, 190),
        m_UIHero.Scaled(2).At(-10, -30),
        Kit.Card(
            Kit.Heading(size: 36).Named("name").As(out m_UIName),
            Kit.Paragraph().Named("text").As(out m_UIHeroText)).Pad(24, 28).Gap(12).Wide(620).At(0, -210),
        Kit.Text(size: 28).Sized(560, 40).At(0, -440).Named("loading").As(out m_UILoadGage),
        new Gauge(Role.Gold, 28).Wide(520).At(0, -490).As(out gauge));

    /// <summary>Has the rays painted ahead, by a screen that leads to the card: at their size that takes longer than a frame.</summary>
    public void Prepare() => m_UIRays.Picture!.Prepare(new SKSize(RaysSize, RaysSize));

    public void Open(Action onLoaded)
    {
        int set = HighestSet - Rng.Range(0, 100) % 7;
        KnightOutfit.Showcase(m_UIHero, skin: set + 2, sword: HighestSword - Rng.Range(0, 1000) % 20);
        m_UIHero.Play("wait", loop: true);
        m_UIName.Text = GLOBAL.GetArmorName(set, super: 0);
        m_UIHeroText.Text = GLOBAL.ARMOR_TEXT[set];
        Visible = true;

        // The main scene opens on the title over the field's land, each a whole screen of scenery that takes longer than
        // a frame to paint; the story before may have pushed them out of the cache.
        Pictures.Get("title/back").Prepare();
        field_background_effect.PrepareLand(DEF.STAGE);
        StartTask(DrawLoading(onLoaded));
    }

    private IEnumerator DrawLoading(Action onLoaded)
    {
        for (int step = 1; step <= Steps; step++)
        {
            m_UILoadGage.Text = "Loading" + new string('.', step % 5 + 1);
            gauge.Value = (float)step / Steps;
            yield return Wait.Seconds(0.03f);
        }
        m_UILoadGage.Text = GLOBAL.GetStringGlobal(TAG.TEXT_WAIT);
        yield return Wait.Seconds(0.01f);
        onLoaded();
    }
}

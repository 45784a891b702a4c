/*
 * Builds the screen shown after a rebirth: a dawn-coloured box with turning-point rays and rising
 * stars, and above it a result panel with emblems, relics, gains, honor emblem and costume scroll.
 * The constructor makes the whole tree once and keeps the nodes that change in fields. Open then
 * fills those nodes, FadeIn and FadeOut drive the alpha of the light, and the panel is hidden or
 * played on its own, which works because it is the light's sibling and not its child.
 */
namespace Tallowmere.Game;

public partial class pop_reset_fade_out
{
    private static readonly SKColor Dawn = new(0xfffdf0c8);

    /// <summary>The rays of the light that a rebirth breaks into, warmer than the dawn behind them.</summary>
    private static readonly SKColor Glow = new(0xfff5a93a);

    /// <summary>
    /// Shared by the layout below and by Prepare, which paints the rays ahead at this size. If the
    /// two sizes differed, the picture painted ahead would not be the one the screen draws.
    /// </summary>
    private static readonly SKSize RaysSize = new(Stage.Height, Stage.Height);

    private readonly ColorBox m_UIPOP;
    private readonly Sprite rays;
    private readonly PopupFrame m_UIPOPBase;
    private readonly Label m_UIEmble, m_UIDimention, m_UIPoint, m_UIPointVIP;
    private readonly Label m_UIHonorLevel, m_UIHonorName, m_UICostumeResult;
    private readonly Slot m_UIHonorEmble, m_UICostumeScroll;
    private readonly Slot[] m_UIRelice;

    public pop_reset_fade_out()
    {
        Dims = false;
        Add(
            new ColorBox(Dawn, "light").Fill().As(out m_UIPOP).Holding(
                new Sprite("ui/rays") { Tint = Glow }.Sized(RaysSize.Width, RaysSize.Height).Pin(Anchor.Center).As(out rays),
                new Particles("icon/star")
                {
                    Rate = 24,
                    Lifetime = 2.5f,
                    Speed = (40, 120),
                    Direction = (80, 100),
                    Area = new(Stage.Width, Stage.Height),
                }),
            Kit.Popup(Caption.Get("reset.done"), OnClick_Close,
                Kit.Well(
                    Kit.Radiant(Kit.Icon("emble", 130), 240),
                    Kit.Heading(size: 48).Writes(AmountForm.Short).Named("emble").As(out m_UIEmble),
                    new Row().Named("relics").As(out var relics)).Clipped(),
                Kit.Even(
                    Gain("dimention", "dimension", out m_UIDimention),
                    Gain("point", "shield_point", out m_UIPoint),
                    Gain("point_vip", "shield_point_vip", out m_UIPointVIP)),
                Kit.Even(
                    Kit.Card(
                        new Slot(110).As(out m_UIHonorEmble),
                        Kit.Heading(size: 26).Named("level").As(out m_UIHonorLevel),
                        Kit.Note().Named("name").As(out m_UIHonorName)).Named("honor_emble"),
                    Kit.Card(
                        new Slot(110, "costume_scroll").As(out m_UICostumeScroll),
                        Kit.Text(size: 26).As(out m_UICostumeResult),
                        Kit.Note(Caption.Get("reset.scroll"))).Named("costume_scroll")),
                Kit.Buttons(Kit.Go("ok", TAG.WORD_OK, OnClick_Close))).As(out m_UIPOPBase));
        // One slot per relic, in relic order, because Open uses a slot's position as the index
        // into relicsFired and DEF.gRelic. Sprite names count from 1, so relic 0 shows "relic_1".
        m_UIRelice = relics.Rows(pop_relics.LIST_COUNT, relic => new Slot(84, "relic_" + (relic + 1)), "relice");
    }

    /// <summary>
    /// Hands the label back through amount so that the constructor can store it in a readonly
    /// field; Open later writes the plain number into it.
    /// </summary>
    private static Row Gain(string name, string icon, out Label amount) =>
        Kit.Amount(icon, out amount, form: AmountForm.Plain).Showing(Kit.Chrome("strip")).Pad(8, 10).Named(name);
}

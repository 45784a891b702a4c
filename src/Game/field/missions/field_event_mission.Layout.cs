/*
 * Lays out the mission strip: glow, tutorial arrow, task text and claim button with its reward and
 * alert badge. The strip starts hidden, and OnFrame sets its height and visibility from
 * gMissionUIY. Begin fills in the reward, while Refresh writes the text and switches glow, badge
 * and button colour.
 */
namespace Tallowmere.Game;

public partial class field_event_mission
{
    /// <summary>Behind the top bar.</summary>
    private const float RaisedY = 596;

    /// <summary>The claim button, grey and a shade darker, until the task is done.</summary>
    private static readonly SKColor NotReadyTint = new(150, 150, 150);

    private readonly Row strip;
    private readonly Label m_UIText, m_UIReward;
    private readonly Sprite m_UIGlow, m_UICurrency;
    private readonly Pile m_UIArrow;
    private readonly motion_button m_UIButton;
    private readonly Badge m_UIAlert;
    /// <summary>
    /// Sits beside the strip rather than in it, at the lowered height of 596 - 50 = 546, so a burst
    /// stays in place while the strip slides away after a claim.
    /// </summary>
    private readonly Particles sparkles = new Particles("icon/sparkle").At(150, RaisedY + Lowered);

    public field_event_mission() => Add(
        new Row(
            new Sprite(Kit.Chrome("select"), "effect").Overlay().Hidden().As(out m_UIGlow),
            new Pile(new Node("hint", new move("icon/arrow_right", move.Direct.Horizontal, 0.6f).Sized(24).At(3, 0)))
                .Wide(24).Named("tutorial_arrow").As(out m_UIArrow),
            Kit.Text("", 22).Left().Tall(44).Grow().Named("text_show").As(out m_UIText),
            new motion_button("button", OnClick_GetReward,
                    new Row(Kit.Icon("cash", 26).As(out m_UICurrency), Kit.Text("", 21).Outlined().As(out m_UIReward)).Gap(2))
                .Pad(4, 0, 4, 4).Sized(104, 44).DimsOutOfReach(1, NotReadyTint, grey: true).As(out m_UIButton)
                .Holding(new Badge().Sized(26).Pin(Anchor.TopLeft, -14, 2).As(out m_UIAlert)))
            .Showing(Kit.Chrome("plate")).Pad(14, 0, 4, 0).Gap(6).Sized(424, 52).Named("strip").Hidden().As(out strip),
        sparkles);
}

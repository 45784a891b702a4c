/*
 * Runs a gift through a cycle of Waiting, Shown and Leaving, timed by m_Frame, which Enter sets
 * back to zero at each change. A tap cuts the cycle short: OnClick_Get returns to Waiting, pays
 * cash or materials, and shows the reward. The reward rises and disappears on a frame count of its
 * own, whatever state the gift is in.
 */
namespace Tallowmere.Game;

/// <summary>A gift that flies in every three minutes and waits five seconds for a tap.</summary>
public sealed partial class field_gift : Node
{
    public const int MAKE_TIME_GAB = 180;

    private const float ArrivalSeconds = 0.3f, StaySeconds = 5, LeaveSeconds = 0.2f;
    private const int CashReward = 15;
    private const int MaterialFactor = 3;
    private const int RewardFrames = 50;

    /// <summary>
    /// Ends at the origin, where the hovering takes over and where Departure begins, so the gift
    /// does not jump between motions.
    /// </summary>
    private static readonly Vector2[] Arrival = [new(0, 300), new(0, 70), new(0, -10), new(0, 10), new(0, 0)];
    private static readonly Vector2[] Departure = [new(0, 0), new(0, 40), new(0, 70), new(0, 90), new(0, 300)];

    private readonly Button gift;
    private readonly Row reward;
    private readonly Label amount;
    private readonly Sprite alphabet = new Sprite("", "alphabet").Sized(44).Pin(Anchor.Top, 0, 46);
    private State m_State;

    /// <summary>Seconds in the current state.</summary>
    private float m_Frame;

    /// <summary>Gifts taken since the scene began; each makes cash rarer.</summary>
    private int m_GetCount;
    private int rewardTimer;

    public field_gift()
    {
        gift = new Button("gift", OnClick_Get).Showing("field/gift").Sized(126, 90).Hidden();
        reward = Kit.Amount("cash", out amount, 30, AmountForm.Short).Named("reward").Hidden().Holding(alphabet);
        Add(gift, reward);
    }

    private enum State { Waiting, Shown, Leaving }

    public void OnClick_Get()
    {
        // A gift already leaving can still be taken, but not while the last reward is on show.
        if (m_State == State.Waiting || reward.Visible) return;
        DEF.gAver3Min++;
        m_GetCount++;
        // Hides the gift at once and starts the three minutes anew from the tap.
        Enter(State.Waiting);
        Pay();

        int letter = pop_event_alphabet.GET_ALPHABET();
        // A negative letter means that none was won, and the reward then shows without one.
        alphabet.Visible = letter >= 0;
        if (letter >= 0) alphabet.SpriteName = pop_event_alphabet.GET_ALPHABET_SPRITE(letter);
        (rewardTimer, reward.Y, reward.Visible) = (0, 0, true);
    }

    protected override void OnFrame()
    {
        if (reward.Visible)
        {
            reward.Y += 0.5f;
            reward.Visible = ++rewardTimer < RewardFrames;
        }

        m_Frame += Time.Delta;
        // States change before the gift is placed, so a gift that has just become visible is put
        // at the start of its path in the same frame, not left where the last one ended.
        if (m_State == State.Waiting && m_Frame >= MAKE_TIME_GAB) Enter(State.Shown);
        else if (m_State == State.Shown && m_Frame >= StaySeconds) Enter(State.Leaving);
        else if (m_State == State.Leaving && m_Frame >= LeaveSeconds) Enter(State.Waiting);

        if (m_State == State.Leaving) gift.Position = Tween.PointOn(Departure, m_Frame / LeaveSeconds);
        else if (m_State == State.Shown && m_Frame < ArrivalSeconds) gift.Position = Tween.PointOn(Arrival, m_Frame / ArrivalSeconds);
        else if (m_State == State.Shown) gift.Y = 3 * MathF.Sin((m_Frame - ArrivalSeconds) * 3 * MathF.Tau);
    }

    private void Enter(State state) => (m_State, m_Frame, gift.Visible) = (state, 0, state != State.Waiting);

    private void Pay()
    {
        // Relies on the icon being the first child of the row that Kit.Amount builds; another
        // order would break the cast or change the wrong picture.
        var icon = (Sprite)reward.Children[0];
        // OnClick_Get has already counted this gift, so the first divides by 105 and gives cash in
        // about 48 of 100 cases; the tenth divides by 150, for about 33.
        if (Rng.Range(0, 10_000) % (5 * m_GetCount + 100) < 50)
        {
            DEF.UseCash(CashReward);
            icon.SpriteName = "cash";
            amount.ShowAmounts("+{0}", CashReward);
            return;
        }
        int kind = DEF_Balancing_Jewel.MakeJewel();
        var materials = DEF_Balancing_Jewel.getFromMonster(0) * MaterialFactor;
        DEF.UseJewel(kind, materials);
        icon.SpriteName = FieldPictures.getJewel(kind);
        amount.ShowAmounts("+{0}", materials);
    }
}

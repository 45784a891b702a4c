/*
 * Builds the calendar's row of day cells, its boost controls and its two popups. The cells hold no
 * state of their own: Refresh in the other half of the class passes each one its amount and
 * whether it is taken or ready, and Draw shows that. A tap on the ready cell goes to
 * OnClick_DayReward, which works from the saved cycle position.
 */
namespace Tallowmere.Game;

public partial class item_mission_daily_reward
{
    private readonly pop_daily_vip_package m_POPPurchaseBooster;
    private readonly Dialog m_POPEventConfirm;
    private readonly DayCell[] m_UIItem;
    private readonly Label m_POPEventConfirmText = Kit.Paragraph();
    private readonly Label m_UITextLateDay = Kit.Note().Named("time");
    private readonly Label m_UIEventText = Kit.Text("", 24).Colored(Hue.Gain).Named("x2");
    private readonly Label m_UITextIngTime = Kit.Heading("", 24).Named("button_ing");
    /// <summary>
    /// Refresh shows the x2 text while doubling runs and this start button while it is paused with
    /// claims left. In the same way the tenfold package shows either its offer or its remaining
    /// claims.
    /// </summary>
    private readonly KitButton m_UIEventButton, m_UIButtonBooster;

    public item_mission_daily_reward(pop_event_shop shop)
    {
        m_POPEvent = shop;
        // One cell for each entry of Days, in the same order, since Refresh matches cells to days
        // by index. They can share one handler because Draw enables only the ready cell.
        m_UIItem = [.. Days.Select((_, day) => new DayCell(day, OnClick_DayReward))];
        m_UIEventButton = Kit.Go("button_x2", Caption.Get("calendar.start"), OnClick_OpenStartEvent);
        m_UIButtonBooster = new KitButton("button_booster", Role.Gold, Caption.Get("calendar.boost"), OnClick_OpenPurchaseBooster);
        this.Showing(Kit.Chrome("well")).Pad(12).Add(
            ShopKit.Section(TAG.WORD_DAILY_REWARD).Holding(m_UITextLateDay),
            Kit.Even(m_UIItem).Gap(6),
            Kit.Even(m_UIEventText, m_UIEventButton, m_UITextIngTime, m_UIButtonBooster).Tall(70));
        (m_UIEventButton.FixedHeight, m_UIButtonBooster.FixedHeight) = (70, 70);

        m_POPEventConfirm = Kit.Dialog("pop_confirm_x2", TAG.WORD_DAILY_REWARD,
            Kit.Well(m_POPEventConfirmText).Pad(20, 44),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Confirm_StartEvent_Cancel),
                Kit.Go("ok", Caption.Get("common.start"), OnClick_Confirm_StartEvent_OK)));
        // Both popups are added to the shop rather than to this column. The package popup takes
        // the calendar so that it can redraw it on closing.
        shop.Add(m_POPEventConfirm, m_POPPurchaseBooster = new(this));
    }

    /// <summary>One day of the calendar. Only today's takes taps.</summary>
    private sealed class DayCell : Button
    {
        /// <summary>Every day's card but the one to claim now is faint; what it holds stays clear.</summary>
        private static readonly SKColor FaintCard = Hue.White.WithAlpha((byte)(Reach.Faint * 255));

        private readonly int day;
        private readonly Sprite picture;
        private readonly Label title = Kit.Text("", 20), amount = Kit.Heading("", 22).Named("cash");

        public DayCell(int day, Action claim)
            : base("icon_" + (day + 1), claim)
        {
            this.day = day;
            this.Pad(6, 10).Gap(4).Badged(out var badge).Add(title, picture = Kit.Icon("", 80), amount);
            this.DimsOutOfReach(1, FaintCard);
            Badge = badge;
        }

        private Badge Badge { get; }

        /// <summary>
        /// The count arrives with relic, doubling and package boosts already worked in by AmountOf.
        /// </summary>
        public void Draw(int count, bool taken, bool ready)
        {
            SpriteName = Kit.Chrome(ready ? "card_on" : "card");
            this.ShowInReach(ready);
            Enabled = Badge.Visible = ready;
            title.Text = ready ? Caption.Get("common.claim") : Caption.Get("calendar.day", day + 1);
            title.Color = ready ? Hue.Gain : Hue.Secondary;
            // The hoard picture grows over the first four days and then stays at size 4, so day
            // index 5 gives Math.Min(6, 4) = 4.
            picture.SpriteName = taken ? "icon/check" : Goods.HoardOf(Days[day].Kind, Math.Min(day + 1, 4));
            amount.ShowAmount(count);
            amount.Alpha = taken ? Reach.Faint : 1;
        }
    }
}

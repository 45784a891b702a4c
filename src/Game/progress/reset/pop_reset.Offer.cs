using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

// Writes the offer: the total, how it comes about, the side rewards and the prices.
public partial class pop_reset
{
    private const int StagesPerTotem = 1000;

    /// <summary>The breakdown's lines, in the order in which they apply.</summary>
    private static readonly (string Name, Func<EmblemPayout, string> Value, AmountForm Form)[] Breakdown =
    [
        ("count_sword", _ => $"{getEmbleCount(EMBLE.WEAPON)}", AmountForm.Plain),
        ("count_neckless", _ => $"{getEmbleCount(EMBLE.NECKLESS)}", AmountForm.Plain),
        ("count_defense", _ => $"{getEmbleCount(EMBLE.DEFENCE)}", AmountForm.Plain),
        ("count_boss", _ => $"{getEmbleCount(EMBLE.STAGE)}", AmountForm.Plain),
        ("count_pet", _ => $"{getEmbleCount(EMBLE.PET)}", AmountForm.Plain),
        ("count_ranking", payout => Times(payout.RankingPercent), AmountForm.Plain),
        ("count_soul", payout => Times(payout.SoulStonePercent), AmountForm.Plain),
        ("count_emble", payout => Times(payout.HonorEmblemPercent), AmountForm.Plain),
        ("count_accesory", payout => Times(payout.RingTenths * 10), AmountForm.Plain),
        ("count_soulring", payout => Times(payout.SoulRingPercent), AmountForm.Plain),
        ("count_bonus", payout => Times(payout.CostumePercent), AmountForm.Plain),
        ("count_last", payout => DEF_String.ShowShort(payout.Subtotal), AmountForm.Short),
        ("count_emble_percent", payout => Times((long)(payout.UpgradeEffect * 100)), AmountForm.Plain),
        ("count_emble_bonus", payout => Digits(payout.UpgradeBonus), AmountForm.Plain),
        ("count_emble_skill", payout => Times(payout.IsBlessed ? 100 : 0), AmountForm.Plain),
    ];

    private static string Times(BigInteger percent) => $"x{Digits(percent)}%";

    /// <summary>Plain digits for as long as they fit their cell.</summary>
    private static string Digits(BigInteger number) => number < 1_000_000_000 ? Invariant($"{number}") : DEF_String.ShowShort(number);

    private static void DrawPrice(PriceButton button, int tickets, string ticketSprite, int cash, bool affordable, bool usable = true)
    {
        button.Currency.SpriteName = tickets >= 1 ? ticketSprite : "cash";
        button.SetPrice(tickets >= 1 ? $"TICKET ({tickets})" : $"{cash}", affordable, usable);
    }

    private void DrawOffer(EmblemPayout payout)
    {
        m_UITotal.ShowAmount(payout.Total);
        foreach (var (line, label) in Breakdown.Zip(m_UIBreakdown)) label.Text = line.Value(payout);
        foreach (var (index, percent) in payout.TotemPercents.Index()) DrawTotem(index, percent);

        int level = getHonorEmbleLevel(m_ResetStage);
        m_UIHonorEmble.Set(getSpriteEmble(HONOR_EMBLE.EMBLE, level), grade: 4);
        m_UIHonorEmble.Locked = m_ResetStage < pop_reset_fade_out.HonorEmblemStage;
        m_UIHonorLevel.Text = DEF_String.LevelString(level + 1);

        m_UIDimention.Text = $"{m_DimentionCount}";
        m_UIPoint.Text = $"{m_PointCount}";
        m_UIPointVIP.Text = $"{m_PointVIPCount}";
        m_UIJump.Text = $"{m_JumpEssense}";
        m_UICostumeScroll.Text = $"{DEF_COSTUME.GET_PERCENT_TO_GET(m_ResetStage)}%";

        bool powerLeft = DEF.gResetPower == 0;
        DrawPrice(m_UIDouble, DEF.EMBLEM_x2, "ticket_x2", DoublePrice, CanPay(Option.Double));
        DrawPrice(m_UIPower, DEF.EMBLEM_x10, "ticket_x10", CASH_POWER, CanPay(Option.Power), powerLeft);
        m_UIPower.Label.ShowInReach(powerLeft);
        m_UISoul.SetPrice($"{SoulPrice}", CanPay(Option.Soul), powerLeft);
    }

    private void DrawTotem(int index, int? percent)
    {
        var (icon, label) = m_UITotems[index];
        icon.Tint = percent is null ? Hue.Faded : Hue.White;
        label.Text = $"{percent ?? 0}%";
        label.Color = percent is not null && m_ResetStage >= StagesPerTotem * (index + 1) ? Hue.White : Hue.Faded;
    }
}

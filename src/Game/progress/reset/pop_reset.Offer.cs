using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

// Writes the offer: the total, how it comes about, the side rewards and the prices.
public partial class pop_reset
{
    private const int StagesPerTotem = 1000;

    private const string Times = "x{0}%";

    /// <summary>
    /// The breakdown's lines, in the order in which they apply: each one's text, its number and the form it is written in.
    /// A line that <c>Fits</c> writes plain digits for as long as they fit its cell, and its leading digits past that.
    /// </summary>
    private static readonly (string Name, Func<EmblemPayout, BigInteger> Value, string Text, AmountForm Form, bool Fits)[] Breakdown =
    [
        ("count_sword", _ => getEmbleCount(EMBLE.WEAPON), "{0}", AmountForm.Plain, false),
        ("count_neckless", _ => getEmbleCount(EMBLE.NECKLESS), "{0}", AmountForm.Plain, false),
        ("count_defense", _ => getEmbleCount(EMBLE.DEFENCE), "{0}", AmountForm.Plain, false),
        ("count_boss", _ => getEmbleCount(EMBLE.STAGE), "{0}", AmountForm.Plain, false),
        ("count_pet", _ => getEmbleCount(EMBLE.PET), "{0}", AmountForm.Plain, false),
        ("count_ranking", payout => payout.RankingPercent, Times, AmountForm.Plain, true),
        ("count_soul", payout => payout.SoulStonePercent, Times, AmountForm.Plain, true),
        ("count_emble", payout => payout.HonorEmblemPercent, Times, AmountForm.Plain, true),
        ("count_accesory", payout => payout.RingTenths * 10, Times, AmountForm.Plain, true),
        ("count_soulring", payout => payout.SoulRingPercent, Times, AmountForm.Plain, true),
        ("count_bonus", payout => payout.CostumePercent, Times, AmountForm.Plain, true),
        ("count_last", payout => payout.Subtotal, "{0}", AmountForm.Short, false),
        ("count_emble_percent", payout => (long)(payout.UpgradeEffect * 100), Times, AmountForm.Plain, true),
        ("count_emble_bonus", payout => payout.UpgradeBonus, "{0}", AmountForm.Plain, true),
        ("count_emble_skill", payout => payout.IsBlessed ? 100 : 0, Times, AmountForm.Plain, true),
    ];

    /// <summary>The most that a cell of the breakdown holds in plain digits.</summary>
    private static readonly BigInteger MostPlain = 999_999_999;

    /// <summary>
    /// The options stand in full colour whatever the balance: a tap says what is short. Only the power option darkens,
    /// once a power reset is spent.
    /// </summary>
    private static void DrawPrice(PriceButton button, int tickets, string ticketSprite, int cash, bool usable = true)
    {
        button.Icon.SpriteName = tickets >= 1 ? ticketSprite : "cash";
        button.SetPrice(tickets >= 1 ? $"TICKET ({tickets})" : $"{cash}", usable: usable);
    }

    private void DrawOffer(EmblemPayout payout)
    {
        m_UITotal.ShowAmount(payout.Total);
        foreach (var (line, label) in Breakdown.Zip(m_UIBreakdown))
        {
            var value = line.Value(payout);
            label.Writes(line.Fits && value > MostPlain ? AmountForm.Short : line.Form).ShowAmounts(line.Text, value);
        }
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
        DrawPrice(m_UIDouble, DEF.EMBLEM_x2, "ticket_x2", DoublePrice);
        DrawPrice(m_UIPower, DEF.EMBLEM_x10, "ticket_x10", CASH_POWER, powerLeft);
        m_UIPower.Label.ShowInReach(powerLeft);
        m_UISoul.SetPrice($"{SoulPrice}");
    }

    private void DrawTotem(int index, int? percent)
    {
        var (icon, label) = m_UITotems[index];
        icon.Tint = percent is null ? Hue.Faded : Hue.White;
        label.Text = $"{percent ?? 0}%";
        label.Color = percent is not null && m_ResetStage >= StagesPerTotem * (index + 1) ? Hue.White : Hue.Faded;
    }
}

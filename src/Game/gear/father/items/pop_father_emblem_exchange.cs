using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>Buys father emblems with honor points. Adding rubies doubles them and keeps the price from rising.</summary>
public partial class pop_father_emblem_exchange : Popup
{
    private const int RubyPerEmblem = 500;

    private int m_Count;
    private Scientific m_NeedEmble;

    private int m_DoubleRuby => m_Count * RubyPerEmblem;

    public void Open()
    {
        SetCount(1);
        Show();
    }

    public void RefreshInfo()
    {
        m_NeedEmble = EXCHANGE_EMBLEM(0, m_Count);
        bool affordable = Currency.Emble.Holds(m_NeedEmble);
        m_UIHaveFather.ShowAmount(DEF.gFatherEmblem);
        m_UIHaveEmble.ShowAmount(DEF.gEmble);
        m_UIHaveEmble.Color = affordable ? Hue.White : Hue.Short;
        m_UICount.Text = $"{m_Count}";
        m_UINeed.ShowAmount(m_NeedEmble);
        m_UIOne.SetPrice(EXCHANGE_EMBLEM(m_Count, 1));
        m_UITen.SetPrice(EXCHANGE_EMBLEM(m_Count, 10));
        m_UIExchange.SetPrice(m_NeedEmble);
        m_UIDouble.SetPrice(m_DoubleRuby, usable: affordable);
        m_UITimes.Text = GLOBAL.GetStringGlobal(TAG.FATHER_EXCHANGE_TEXT_COUNT).Replace("[N]", $"{(long)m_Count + DEF.gFatherExchangeCount}");
    }

    public void OnClick_x1()
    {
        if (HasHonor(EXCHANGE_EMBLEM(0, m_Count + 1))) SetCount(m_Count + 1);
    }

    public void OnClick_x10() => SetCount(m_Count + 10);

    public void OnClick_Reset() => SetCount(0);

    public void OnClick_Exchange()
    {
        if (HasHonor(m_NeedEmble)) m_POPConfirm.Show();
    }

    public void OnClick_Exchange_Confirm()
    {
        if (!HasHonor(m_NeedEmble)) return;
        // Past some two hundred emblems each costs the same, so a count that would pass what an int holds stays at its end.
        DEF.gFatherExchangeCount = int.CreateSaturating((long)DEF.gFatherExchangeCount + m_Count);
        Exchange(m_Count, m_POPConfirm);
    }

    public void OnClick_Exchange_x2()
    {
        if (Currency.Emble.Holds(m_NeedEmble) && Currency.Ruby.Covers(m_DoubleRuby)) m_POPConfirmDouble.Show();
    }

    public void OnClick_Exchange_x2_Confirm()
    {
        if (Currency.Emble.Holds(m_NeedEmble) && Currency.Ruby.TryPay(m_DoubleRuby)) Exchange(2 * m_Count, m_POPConfirmDouble);
    }

    public void OnClick_OpenReset() => m_POPReset.Open();

    private static bool HasHonor(Scientific price) => Currency.Emble.Covers(price);

    private void Exchange(int emblems, Dialog question)
    {
        // Only a price that the honor points cover is paid, so its digits are no more than theirs.
        Currency.Emble.Take(m_NeedEmble.ToBigInteger());
        DEF.gFatherEmblem = Saturating.Add(DEF.gFatherEmblem, emblems);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        SetCount(1);
        question.Hide();
    }

    private void SetCount(int count)
    {
        m_Count = count;
        RefreshInfo();
    }
}

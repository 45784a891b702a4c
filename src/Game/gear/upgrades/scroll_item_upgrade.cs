/*
 * Shows one upgrade's level, effect and price, and buys more levels of it. Refresh copies the
 * stored level and its price into m_Level and price, and the purchase methods rely on those
 * copies, so it must run after every change of level. Cash purchases go through a confirmation
 * popup to Confirm; honor purchases go through LevelUP_Jump, from a tap or from each tick of a
 * hold.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>One hero upgrade. The first five cost cash; the others cost honor points and can be bought by holding.</summary>
public partial class scroll_item_upgrade : ListRow
{
    private const int MostLevelsPerTick = 100;

    /// <summary>Keeps 0.29 from being printed as 28%.</summary>
    private const double RoundingGuard = 0.001f;

    private long m_Level;
    private BigInteger price;

    public int Index { get; }

    private bool IsSkill => Index < DEF.EMBLE_BONUS;

    /// <summary>
    /// Takes in EMBLE_BONUS itself, which costs cash but is not a skill.
    /// </summary>
    private bool CostsCash => Index <= DEF.EMBLE_BONUS;

    private bool IsMax => m_Level >= getHeroUpgradeMax(Index);

    public void Refresh()
    {
        m_Level = DEF.getHeroUpgrade(Index);
        m_UILevel.Text = Invariant($"[ffdd00]LV.{m_Level}");
        m_UIContentShow.Text = $"{GLOBAL.EMBLE_UP_NAME[Index]} {GLOBAL.EMBLE_UP_TEXT[Index]}";
        m_UIValue.Text = EffectText();
        price = CostsCash ? getHeroUpgradeCash(Index, m_Level) : getHeroUpgradeHonor(Index, m_Level);
        m_UIButton.SetPrice(price);
        (m_UIButton.Visible, m_UIMax.Visible) = (!IsMax, IsMax);
        m_TutorialArrow.Visible = Index == DEF.EMBLE_JEWEL && DEF.gTutorialTalkBox == field_text.EmblemHint;
    }

    /// <summary>
    /// The cast cuts off decimals: 0.29 becomes 0.291 * 100 = 29.1, so 29. Skills and the two rates
    /// are only cut, without scaling.
    /// </summary>
    public long EffectString(double nValue) =>
        (long)(IsSkill || Index is DEF.EMBLE_CRT_RATE or DEF.EMBLE_CRT_RATE_PET ? nValue : (nValue + RoundingGuard) * 100);

    public void OnClick_Open()
    {
        if (IsMax) return;
        if (CostsCash) pop_confirm.GetInstance().Ask((long)price, pop_confirm.ICON.CASH, Confirm);
        else if (!LevelUP()) Currency.Emble.AlertShort();
        else
        {
            // Moves the hint on before Refresh, which shows the arrow only while the hint is still
            // EmblemHint.
            if (m_TutorialArrow.Visible && DEF.gTutorialTalkBox == field_text.EmblemHint) DEF.gTutorialTalkBox += field_text.Done;
            Refresh();
            FinishBuying();
        }
    }

    public bool LevelUP() => LevelUP_Jump(1);

    /// <summary>Buys several levels, each at the price of the present one.</summary>
    public bool LevelUP_Jump(long nCount)
    {
        var total = price * nCount;
        // TryPay stands last so that a row at its maximum or priced in cash is refused before any
        // honor is taken.
        if (IsMax || CostsCash || !Currency.Emble.TryPay(total, quietly: true)) return false;
        DEF_MISSION.MissionComplete(DEF_MISSION.MISSION5_HONOR_UP);
        DEF.upHeroUpgrade(Index, nCount);
        Refresh();
        return true;
    }

    /// <summary>One tick of a hold; false when it could not all be bought.</summary>
    public bool Auto_LevelUP(int nTick)
    {
        // Below that level, tick 1 buys 2 levels and tick 99 onwards 100. They are bought singly,
        // so each has its own price; All stops at the first refusal, and levels already bought are
        // kept.
        bool bought = m_Level >= in_page_upgrade.SETTING_OPEN_LEVEL
            ? LevelUP_Jump(DEF.gEmbleUPStep)
            : Enumerable.Range(0, Math.Min(nTick + 1, MostLevelsPerTick)).All(_ => LevelUP());
        if (!bought) FinishBuying();
        return bought;
    }

    protected override void OnFrame()
    {
        // Catches levels changed elsewhere. A stored level of 0 equals the initial m_Level, so
        // such a row needs an outside Refresh to be filled at first.
        if (m_Level != DEF.getHeroUpgrade(Index)) Refresh();
    }

    private void Confirm()
    {
        m_UIEffect.Blink();
        DEF.upHeroUpgrade(Index, 1);
        DEF.SAVE();
        Refresh();
        MyIgaw.Log_Retention(Invariant($"cash_emble_up_{Index}"));
    }

    private void FinishBuying()
    {
        m_UIButton.Play();
        m_UIEffect.Blink();
        if (Index == DEF.EMBLE_JEWEL_GET) DEF.RefreshJewelBuyInfo();
        DEF.SAVE();
    }

    private string EffectText()
    {
        if (!IsSkill) return $"[ff9900]{Percent(m_Level)}";
        return IsMax ? Percent(m_Level) : $"{Percent(m_Level)} ->[ff9900] {Percent(m_Level + 1)}";

        // Skill effects are scaled by 100 here because EffectString does not scale them.
        string Percent(long level) => DEF_String.PercentString(EffectString(getHeroUpgradeEffect(Index, level) * (IsSkill ? 100 : 1)));
    }
}

/*
 * Runs a popup with two views over one ring of DEF.gAccesory: making it super at a twin's cost,
 * and raising its level. An Open method stores the ring's list index and fills the view; a click
 * handler then checks the requirements, takes the payment and ends in Advance, which writes the
 * raised code, saves and calls onChanged. Only the index is kept, so Code and NextCode follow the
 * list as it changes.
 */
namespace Tallowmere.Game;

/// <summary>Makes a six-star ring super by giving up its twin, and raises a super ring through its ten levels to the next tier.</summary>
public partial class pop_accesory_super : Popup
{
    public const int TopLevel = 9;

    private const int SuperSoul = 30_000;
    private const int SuperRuby = 8000;
    private const int SuperRankingLevel = 17;
    private const int LevelSoul = 12_000;
    private const int LevelCash = 20_000;

    /// <summary>What a ring's code gains by its first super, and by a level; the level after the last is the next tier.</summary>
    private const int FirstSuperStep = 1020;
    private const int LevelStep = 100;

    private readonly Action onChanged;
    private int m_ListIndex;
    private int m_TargetListIndex;

    private int Code => DEF.gAccesory[m_ListIndex];

    /// <summary>
    /// A plain code n goes to n + 1020, and once super to n + 1120. The value moves on as soon as
    /// Advance has written it.
    /// </summary>
    private int NextCode => Code + (IsSuper(Code) ? LevelStep : FirstSuperStep);

    public void OpenFirst(int listIndex)
    {
        m_ListIndex = listIndex;
        m_TargetListIndex = FindOther(code => DEF.getAccesoryGrade(code) == RingLook.TopPlainGrade);
        m_UIRing.Refresh(Code);
        // -1 stands for no twin and must not be used as an array index.
        m_UITarget.Refresh(m_TargetListIndex < 0 ? -1 : DEF.gAccesory[m_TargetListIndex]);
        m_UIResult.Refresh(NextCode);
        m_UIOk.Available = m_TargetListIndex >= 0;
        m_UITip.Text = RingLook.SuperTip(Code);
        (m_UIFirst.Visible, m_UIUpgrade.Visible) = (true, false);
        Show();
    }

    public void OpenUpgrade(int listIndex)
    {
        m_ListIndex = listIndex;
        RefreshUpgrade();
        (m_UIFirst.Visible, m_UIUpgrade.Visible) = (false, true);
        Show();
    }

    /// <summary>
    /// Nothing is spent until every check has passed; a gRankingLevel of exactly 17 is enough.
    /// </summary>
    public void OnClick_SUPER()
    {
        if (m_TargetListIndex < 0) Refuse(TAG.WORD_SUPER_ANOTHER);
        else if (FindOther(IsSuper) >= 0) Refuse(TAG.ALERT_ALREADY_SUPER_RING);
        else if (!Currency.Soul.Covers(SuperSoul) || !Currency.Ruby.Covers(SuperRuby)) return;
        else if (DEF.gRankingLevel < SuperRankingLevel) Refuse(TAG.WORD_SUPER_MORELEVEL);
        else MakeSuper();
    }

    public void OnClick_Upgrade()
    {
        // Soul is checked before TryPay takes the cash; in the other order, a lack of soul would
        // show only after the cash was gone.
        if (!Currency.Soul.Covers(LevelSoul) || !Currency.Cash.TryPay(LevelCash)) return;
        Currency.Soul.Take(LevelSoul);
        Advance();
        // Levels count from 0: reaching 8, shown as 9, keeps the popup open, while reaching 9,
        // shown as 10, closes it.
        if (DEF.getAccesorySuperlevel(Code) < TopLevel) RefreshUpgrade();
        else Hide();
    }

    private static bool IsSuper(int code) => DEF.getAccesoryGrade(code) > RingLook.TopPlainGrade;

    private static void Refuse(TAG reason) => pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(reason));

    /// <summary>The list index of another ring of this kind that passes the test, or -1.</summary>
    private int FindOther(Func<int, bool> test) => Enumerable.Range(0, DEF.gAccesory.Length).FirstOrDefault(
        index => index != m_ListIndex && DEF.gAccesory[index] is >= 0 and var code && RingLook.Kind(code) == RingLook.Kind(Code) && test(code), -1);

    private void MakeSuper()
    {
        Currency.Soul.Take(SuperSoul);
        Currency.Ruby.Take(SuperRuby);
        DEF.AccesoryREMOVE(m_TargetListIndex);
        // The twin may be worn, so a position holding its index is emptied in each set.
        for (int set = 0; set < page_accesory.Sets; set++)
            if (DEF.FindAccesorySetting(m_TargetListIndex, set) is >= 0 and var position) DEF.setAccesorySetting(position, set, -1);
        Hide();
        Advance();
    }

    private void Advance()
    {
        DEF.AccesoryListChange(m_ListIndex, NextCode);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        onChanged();
    }

    private void RefreshUpgrade()
    {
        m_UIUpgradeRing.Refresh(Code);
        m_UILevel.Text = $"[ffaa00]LV([-] {DEF.getAccesorySuperlevel(Code) + 1} [ffaa00]/ 10 )[-]";
        m_UIUpgradeText.Text = GLOBAL.GetStringGlobal(TAG.WORD_SUPER_UPGRADE_TEXT).Replace("[P]", RingLook.IsHonor(Code) ? "10" : "100");
    }
}

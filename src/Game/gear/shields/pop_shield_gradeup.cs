/*
 * Prices and carries out a grade-up of the worn shield. Open fills the comparison and the prices
 * from the worn grade; either button tries its payment and, if that succeeds, FianlUpgrade
 * rewrites the shield's state in DEF, saves it and starts the page's effect. The level cap is left
 * to the page, which shows its grade-up button only at the cap.
 */
namespace Tallowmere.Game;

/// <summary>Raises a shield at its level cap to the next grade, for ruby or for VIP shield points.</summary>
public partial class pop_shield_gradeup : Popup
{
    private const int FirstGrade = 11;
    private const int PointsPerRuby = 20;

    /// <summary>What each grade from 11 starts with: its four percent bonuses, and its ticket and boss bonuses.</summary>
    private static readonly (int Percent, int Count)[] StartValues =
        [(0, 1), (50, 3), (250, 6), (600, 10), (1100, 15), (1700, 21), (2500, 28), (3500, 36), (4700, 45), (6200, 55), (7500, 66)];

    private readonly pop_shield_upgrade page;

    /// <summary>
    /// Grades 11, 12 and 13 cost 2000, 3000 and 4000; from 14 on the price stays at 5000.
    /// </summary>
    public static int GetNeedRuby() => Math.Min(2000 + 1000 * (DEF.gShieldNumber - FirstGrade), 5000);

    public static int GetNeedVIPPoint() => GetNeedRuby() * PointsPerRuby;

    public static int Get_Shop_Monster_Meterial_Level_Start_Value(int nNumber) => StartOf(nNumber).Percent;

    public static int Get_Ticket_Value(int nNumber) => StartOf(nNumber).Count;

    public void Open()
    {
        int grade = DEF.gShieldNumber;
        if (grade >= ShieldRules.TopGrade) return;
        m_UIShields.DetachChildren();
        m_UIShields.Add(Kit.Becomes(ShieldColumn(grade, isNext: false), ShieldColumn(grade + 1, isNext: true)));
        m_UIRuby.SetPrice(GetNeedRuby());
        m_UIPoint.SetPrice(GetNeedVIPPoint());
        Show();
    }

    public void OnClick_Upgrade()
    {
        if (Currency.Ruby.TryPay(GetNeedRuby())) FianlUpgrade();
    }

    public void OnClick_Upgrade_Point()
    {
        if (!Currency.ShieldPointVip.TryPay(GetNeedVIPPoint())) return;
        FianlUpgrade();
    }

    /// <summary>
    /// A grade below 11 takes the first entry; one above 21 gets the default, (0, 0).
    /// </summary>
    private static (int Percent, int Count) StartOf(int grade) => StartValues.ElementAtOrDefault(Math.Max(0, grade - FirstGrade));

    private void FianlUpgrade()
    {
        // The grade is set first, because the star test and StartOf below read the new one. The
        // look follows it.
        DEF.gShieldCostume = DEF.gShieldNumber = ShieldRules.GradeBound.Nearest(DEF.gShieldNumber + 1);
        DEF.gShieldLevel = DEF.gShieldExp = 0;
        if (DEF.gShieldNumber == ShieldRules.TopGrade) DEF.SHIELDSTAR = Math.Min(DEF.SHIELDSTAR + 1, ShieldRules.TopStar);
        var (percent, count) = StartOf(DEF.gShieldNumber);
        // Replaces what the levels had built up: grade 11 at its cap of level 20 has gained 20 * 2
        // = 40 percent, and grade 12 starts at 50.
        DEF.gShieldValue_Gold_Shop = DEF.gShieldValue_Gold_Monster = DEF.gShieldValue_Meterial_Monster = DEF.gShieldValue_Sword = percent;
        DEF.gShieldValue_DungeonTicket = DEF.gShieldValue_BossDungeon = count;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Hide();
        page.StartUpgrade();
    }
}

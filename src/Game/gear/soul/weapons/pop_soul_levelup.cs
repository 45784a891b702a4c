/*
 * Turns chosen spare pieces into experience for the target. Take and OnClick_UndoCard move
 * materials in and out of m_UsedCardList and keep m_Exp in step, and the price, projected level
 * and card values all derive from those two. Nothing is spent until OnClick_LevelUP, which pays,
 * writes level and experience, deletes the materials and saves. Meanwhile OnFixedStep lets
 * m_ShowExp run after m_Exp, so the gauge fills gradually.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>Feeds spare pieces to a piece of soul gear for levels, at a price in pieces of soul.</summary>
public partial class pop_soul_levelup : SoulWeaponFeeding
{
    private const int MostMaterials = 30;
    private const int GaugeStepsPerLevel = 20;
    private const float WidestGap = 100, MaterialsSpan = 385;

    private readonly List<struct_soulmode_weapon> m_UsedCardList = [];
    private readonly pop_soul_weapon_result m_POPResult;

    /// <summary>The target's experience with that of the materials, and how much of it the gauge has counted up to.</summary>
    private int m_Exp, m_ShowExp;

    private int m_LevelExpBounce => CardLevelExpBounce(Target);

    private int m_LevelMax => CardLevelMax(Target);

    private int m_NextLevel => LevelAt(m_Exp);

    /// <summary>
    /// Counts the chosen materials too, unlike HasFullLevel, which looks only at the level the
    /// piece already has.
    /// </summary>
    private bool m_IsLevelMax => m_NextLevel >= m_LevelMax;

    private int m_CaseNeedCount => m_UsedCardList.Sum(CardBase);

    /// <summary>The spacing of so many material icons, which overlap when there are many.</summary>
    public static float GetUseCardGab(int nCount) => nCount <= 2 ? WidestGap : Math.Min(MaterialsSpan / (nCount - 1), WidestGap);

    public override void Refresh()
    {
        m_UsedCardList.Clear();
        m_Exp = m_ShowExp = Target.Exp;
        m_UICard.Show(Target);
        m_UIMaxLevel.Text = Invariant($"MAX : LV.{m_LevelMax}");
        base.Refresh();
        Refresh_UseIcon_List();
    }

    public void OnClick_UndoCard()
    {
        if (m_UsedCardList is not [.., var last]) return;
        m_UsedCardList.Remove(last);
        m_Exp -= CardExp(last);
        last.ReadyOff();
        RefreshItem();
        Refresh_UseIcon_List();
    }

    public void OnClick_LevelUP()
    {
        if (m_UsedCardList.Count == 0 || !Currency.SoulBase.TryPay(m_CaseNeedCount)) return;
        // Taken before Target.Level changes, because m_NextLevel adds to that level and would
        // count the gain twice afterwards. At level 5 with 250 experience and 100 to a level, the
        // gain is 2 and 50 experience remains.
        int gained = m_NextLevel - Target.Level;
        Target.Level += gained;
        Target.Exp = m_Exp % m_LevelExpBounce;
        foreach (var material in m_UsedCardList) material.Delete();
        DEF.SAVE();
        m_POPResult.Open(m_Weapon, m_ListIndex, pop_soul_weapon_result.RESULT.LEVEL, gained);
        // Comes last, since it empties m_UsedCardList, which the price and the deletion above
        // still need.
        Refresh();
    }

    protected override bool Suits(struct_soulmode_weapon material) => material.Grade <= Target.Grade;

    protected override bool Take(struct_soulmode_weapon material)
    {
        // The test looks at the state before adding, so the last material accepted may carry more
        // experience than the top level needs; LevelAt caps the level.
        if (m_IsLevelMax || m_UsedCardList.Count >= MostMaterials) return false;
        m_UsedCardList.Add(material);
        m_Exp += CardExp(material);
        Refresh_UseIcon_List();
        return true;
    }

    protected override void OnFixedStep()
    {
        if (m_ShowExp == m_Exp) return;
        // Moves a twentieth of a level per step, and at least 1 so that small levels still
        // advance. The outer Min stops at m_Exp, and after an undo it drops the gauge to the lower
        // value at once.
        m_ShowExp = Math.Min(m_ShowExp + Math.Max(1, m_LevelExpBounce / GaugeStepsPerLevel), m_Exp);
        DrawExpAndLevel();
    }

    private int LevelAt(int exp) => Math.Min(Target.Level + exp / m_LevelExpBounce, m_LevelMax);

    private void Refresh_UseIcon_List()
    {
        int count = m_UsedCardList.Count;
        m_UIIconUse.ShowRows(count, () => new SoulWeaponIcon(MaterialSize), DrawMaterial);
        m_UIHint.Visible = count == 0;
        m_UICount.Text = Invariant($"{count} / {MostMaterials}");
        m_UIUndo.Available = count > 0;
        m_UIUp.SetPrice(m_CaseNeedCount, usable: count > 0);
        if (count > 0) m_UICard.Values.Show(Target, ProjectedValue);
        else m_UICard.Values.Show(Target);
        DrawExpAndLevel();
    }

    /// <summary>An icon that the next one partly covers leaves out its plus and level.</summary>
    private void DrawMaterial(SoulWeaponIcon icon, int index)
    {
        var material = m_UsedCardList[index];
        float gap = GetUseCardGab(m_UsedCardList.Count);
        icon.At(index * gap - MaterialsSpan / 2, 0);
        // Overlap starts at six materials, where the gap is 385 / 5 = 77 against icons 84 wide.
        // The last icon has none over it and shows everything.
        if (gap < MaterialSize && index < m_UsedCardList.Count - 1) icon.Show(material.Weapon, material.Grade);
        else icon.Show(material);
    }

    private string ProjectedValue(int k)
    {
        long next = MainValueLines.ValueOf(Target, k, levelSteps: m_NextLevel - Target.Level);
        return Invariant($"{next}[ffdd00] (+{next - MainValueLines.ValueOf(Target, k)})");
    }

    private void DrawExpAndLevel()
    {
        m_UIMax.Visible = pop_soul_list.HasFullLevel(Target);
        m_UIInfo.Visible = !m_UIMax.Visible;
        // A projected top level shows a full gauge, where the remainder could read as nearly
        // empty.
        int intoLevel = m_IsLevelMax ? m_LevelExpBounce : m_ShowExp % m_LevelExpBounce;
        m_UILevelNow.Text = Invariant($"LV.{Target.Level}");
        m_UILevelNext.Text = Invariant($"[71FA01FF]LV.{LevelAt(m_ShowExp)}[765B46FF] ( MAX LV.{m_LevelMax} )");
        m_UIGage.Value = (float)intoLevel / m_LevelExpBounce;
        m_UIGage.Text = Invariant($"{intoLevel * 100 / m_LevelExpBounce}%");
    }
}

using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>Takes a fully raised piece of soul gear to the next grade, for another one like it and gems.</summary>
public partial class pop_soul_gradeup : SoulWeaponFeeding
{
    private readonly pop_soul_weapon_result m_POPResult;
    private struct_soulmode_weapon? material;

    private int m_CashNeedCount => CardGradeUPCash(Target);

    /// <summary>A fully raised piece below the top grade: the grade after the top is none that a piece can have.</summary>
    private bool m_GradeReady => pop_soul_list.IsFullyRaised(Target) && pop_soul_list.HasNextGrade(Target);

    public override void Refresh()
    {
        base.Refresh();
        m_UIIcon.Show(Target);
        m_UIIconNext.Show(Target.Weapon, struct_soulmode_weapon.GradeBound.Nearest(Target.Grade + 1));
        m_UIName.Text = WeaponName(Target.Weapon, Target.Grade);
        m_UIUp.SetPrice(m_CashNeedCount);
        Choose(null);
        ShowReady(m_GradeReady);
    }

    public void OnClick_UndoCard()
    {
        if (material is null) return;
        Choose(null);
        Mark(-1);
        RefreshItem();
    }

    public void OnClick_UP()
    {
        if (material is null || !m_GradeReady || !Currency.Cash.TryPay(m_CashNeedCount, quietly: true)) return;
        material.Delete();
        OnClick_UndoCard();

        // The result popup is what raises the grade, so the save comes after it.
        m_POPResult.Open(m_Weapon, m_ListIndex, pop_soul_weapon_result.RESULT.GRADE, 1);
        DEF.SAVE();
        Close();
    }

    protected override bool Suits(struct_soulmode_weapon piece) => piece.Grade == Target.Grade && pop_soul_list.IsFullyRaised(piece);

    protected override bool Take(struct_soulmode_weapon piece)
    {
        if (m_GradeReady) Choose(piece);
        return m_GradeReady;
    }

    private void Choose(struct_soulmode_weapon? piece)
    {
        material?.ReadyOff();
        material = piece;
        if (piece is null) m_UIIconUsed.ShowEmpty(m_Weapon);
        else m_UIIconUsed.Show(piece);
        m_UIUndo.Available = piece is not null;
        ShowReady(piece is not null);
    }

    private void ShowReady(bool ready) => (m_UIUp.Visible, m_UIYet.Visible) = (ready, !ready);
}

namespace Tallowmere.Game;

/// <summary>Announces a free armor that a stage milestone has just granted.</summary>
public partial class pop_open_armor : Popup
{
    public void Open(int nIndex)
    {
        var armor = new SetPiece(DEF_COSTUME.SORT.ARMOR, nIndex);
        m_UIIcon.Icon.SpriteName = armor.Sprite();
        m_UIName.Text = armor.Name();
        m_UIText.Text = armor.Effect;
        m_UIStage.Text = GLOBAL.COSTUME_LEVEL_GET.Replace("[%]", Invariant($"{DEF.STAGE - 1}"));
        Show();
    }

    public void OnClick_Close() => After(Kit.PressDelay, Hide);
}

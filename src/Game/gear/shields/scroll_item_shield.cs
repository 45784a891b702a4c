namespace Tallowmere.Game;

/// <summary>A spare shield with its grade; a blessed one has a golden frame and a sparkle.</summary>
public class scroll_item_shield : Slot
{
    private readonly Sprite blessing;

    public scroll_item_shield(float size, Action? onClick = null)
        : base(size, onClick: onClick) => Add(blessing = Kit.Icon("icon/sparkle", size * 0.34f).Pin(Anchor.TopRight, -3, -3));

    public void Refresh(int nShield)
    {
        bool isEmpty = nShield == ShieldRules.EmptyCell;
        int grade = ShieldRules.GradeOf(nShield);
        blessing.Visible = ShieldRules.IsBlessed(nShield);
        Icon.SpriteName = isEmpty ? "" : ShieldRules.IconSprite(grade);
        Grade = isEmpty ? 0 : blessing.Visible ? 4 : 2;
        (Corner.Text, Corner.Visible) = ($"{grade}", !isEmpty);
    }
}

namespace Tallowmere.Game;

/// <summary>The field's place for a VIP offer. It has nothing to show, and stays hidden.</summary>
public class pop_vip : Node
{
    public pop_vip() => Visible = false;

    public void Open()
    {
    }
}

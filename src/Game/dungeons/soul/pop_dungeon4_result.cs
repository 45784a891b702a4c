namespace Tallowmere.Game;

/// <summary>Shows the stone that a full gauge has earned. The hub's box or the next automatic run grants it.</summary>
public sealed class pop_dungeon4_result : Popup
{
    private readonly Slot icon;
    private readonly Label stoneName, level;

    public pop_dungeon4_result(Action onOut) => Content = Kit.Popup(Caption.Get("dungeon.cleared"), onOut,
        Kit.Well(Kit.Radiant(new Slot(150).As(out icon)), Kit.Heading().As(out level), Kit.Paragraph(size: 28).As(out stoneName)).Clipped(),
        Kit.Buttons(Kit.Go("out", Caption.Get("common.ok"), onOut)));

    public void Open()
    {
        var box = SoulBox.Chosen;
        icon.ShowStone(box.Kind, box.Grade);
        stoneName.Text = DEF_Balancing_SoulMode.PieceName(box.Kind, box.Grade);
        level.Text = DEF_String.LevelString(box.Level + 1);
        Show();
    }

    public void Close() => Hide();
}

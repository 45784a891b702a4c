namespace Tallowmere.Game;

/// <summary>The jump essence of one thousand of stages. The eight pictures repeat, on a finer frame each round.</summary>
public sealed class scroll_icon_jumpessence(pop_skill_jump popup, int thousand) : Slot(72, onClick: () => popup.OpenInfoPOP(thousand))
{
    private static readonly int[] RoundGrades = [1, 3, 5];

    public static void Draw(Slot slot, int thousand)
    {
        var (round, picture) = Math.DivRem(thousand, pop_skill_jump.FirstBlessThousand);
        slot.Set(DEF_Balancing_Emble_Father.ItemSprite(picture), RoundGrades[round]);
        slot.Icon.Tint = pop_skill_jump.PermanentJump(thousand) is null ? Hue.NoneHeld : Hue.White;
    }

    public void Refresh(int focus)
    {
        Draw(this, thousand);
        Selected = thousand == focus;
    }
}

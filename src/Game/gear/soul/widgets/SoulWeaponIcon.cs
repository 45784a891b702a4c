using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>A piece of soul gear in its slot, with its plus at the top and its level at the foot.</summary>
public class SoulWeaponIcon : Slot
{
    /// <summary>The slot's rim by soul grade, in the colours of the grades' names.</summary>
    private static readonly int[] Rims = [0, 4, 1, 2, 3, 5];

    private static readonly string[] EmptySprites =
        ["sword_empty", "shield_empty", "helmet_empty", "armor_empty", "wing_empty", "accesory_empty"];

    private readonly Row plusMark;
    private readonly Row levelMark;

    public SoulWeaponIcon(float size = 92, Action? onClick = null)
        : base(size, "", onClick)
    {
        float text = size >= 120 ? 26 : 20;
        PlusLabel = Kit.Tag("", text).Writes(AmountForm.Plain).Outlined().Named("plus");
        LevelLabel = Kit.Tag("", text).Outlined().Named("level");
        Add(
            plusMark = new Row(Mark("+", text), PlusLabel).Gap(1).Pin(Anchor.TopLeft, 8, -5).Hidden(),
            levelMark = new Row(Mark("LV.", text), LevelLabel).Gap(1).Pin(Anchor.BottomRight, -8, 5).Hidden());
    }

    public Label PlusLabel { get; }

    private static Label Mark(string text, float size) => Kit.Tag(text, size).Colored(Hue.Highlight).Outlined();

    public Label LevelLabel { get; }

    public static int RimOf(int soulGrade) => Rims.AtOrLast(soulGrade);

    public void Show(struct_soulmode_weapon piece)
    {
        Show(piece.Weapon, piece.Grade);
        (PlusLabel.Text, LevelLabel.Text) = (PlusString(piece.Plus), LevelString(piece));
        plusMark.Visible = levelMark.Visible = true;
    }

    /// <summary>Only the picture of a weapon index at a grade.</summary>
    public void Show(int weapon, int grade) => ShowPicture(SpriteNameWeapon(weapon, grade), RimOf(grade));

    public void ShowEmpty(DEF.SoulWeapon kind) => ShowPicture(EmptySprites[(int)kind], rim: 0);

    private void ShowPicture(string sprite, int rim)
    {
        (Icon.SpriteName, Grade) = (sprite, rim);
        plusMark.Visible = levelMark.Visible = false;
    }
}

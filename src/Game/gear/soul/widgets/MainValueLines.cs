using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>The one or two main stats of a piece of soul gear.</summary>
public sealed class MainValueLines : Column
{
    private readonly (Row Line, Label Title, Label Value)[] lines;

    public MainValueLines()
    {
        lines = [Line("main_1"), Line("main_2")];
        this.Gap(4).Add([.. lines.Select(line => line.Line)]);
    }

    /// <summary>The k-th main stat of a piece, at its own plus and level or so many steps from them.</summary>
    public static long ValueOf(struct_soulmode_weapon piece, int k, int plusSteps = 0, int levelSteps = 0, int setValue = 0) =>
        MainValue_Get(k, piece.Weapon, piece.Grade, piece.Plus + plusSteps, piece.Level + levelSteps, setValue);

    public void Show(struct_soulmode_weapon piece, int setValue = 0) =>
        Show(piece, k => Invariant($"{ValueOf(piece, k, setValue: setValue)}"));

    /// <summary>Shows each stat, counted from 1, with a text of the caller's.</summary>
    public void Show(struct_soulmode_weapon piece, Func<int, string> textOf)
    {
        for (int k = 1; k <= lines.Length; k++)
        {
            var (line, title, value) = lines[k - 1];
            line.Visible = MainStat(k, piece.Weapon) is not null;
            if (line.Visible) (title.Text, value.Text) = (MainValue_Title(k, piece.Weapon), textOf(k));
        }
    }

    private static (Row, Label, Label) Line(string name)
    {
        var title = Kit.Text("", 22).Colored(Hue.Secondary).Left();
        var value = Kit.Text().Writes(AmountForm.Plain).Right().Grow().Named("value");
        return (Kit.Strip(title, value).Pad(14, 0).Tall(38).Named(name), title, value);
    }
}

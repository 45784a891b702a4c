using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>A table of abilities: a name and a value in each strip.</summary>
public sealed class AbilityTable : Grid
{
    private readonly (Label Name, Label Value)[] lines;

    /// <param name="formsOf">The forms that its screen writes the numbers of each line's value in, in their order; grouped if it says nothing.</param>
    public AbilityTable(int count, int columns = 1, Func<int, AmountForm[]>? formsOf = null)
        : base(columns)
    {
        lines = [.. Enumerable.Range(0, count).Select(line => (
            Kit.Text("", 22).Colored(Hue.Secondary).Left(),
            Kit.Text("", 23).Writes(formsOf?.Invoke(line) ?? []).Right().Grow()))];
        this.Gap(6).Fill().Rows(count, line => Kit.Strip(lines[line].Name, lines[line].Value).Pad(14, 6).Gap(8).Fill(), "line_");
    }

    /// <summary>"190 +19": a value, and what one more step adds.</summary>
    public static string WithStep(long value, long step) => Invariant($"{value} [ffdd00]+{step}");

    public void Show(Func<int, string> name, Func<int, string> value)
    {
        for (int i = 0; i < lines.Length; i++) (lines[i].Name.Text, lines[i].Value.Text) = (name(i), value(i));
    }

    /// <summary>Writes each line's numbers into the text, in the forms that its line states; a line with none shows "-".</summary>
    public void Show(Func<int, string> name, string text, Func<int, BigInteger[]?> values)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i].Name.Text = name(i);
            if (values(i) is { } numbers) lines[i].Value.ShowAmounts(text, numbers);
            else lines[i].Value.Text = "-";
        }
    }
}

/// <summary>The arrow that says whether a weapon is better or worse than the worn one.</summary>
public sealed class CompareArrow : Sprite
{
    public CompareArrow(float size)
        : base("icon/arrow_up", "arrow") => this.Sized(size).Hidden();

    public void Show(int comparison) => (Visible, SpriteName) = (comparison != 0, comparison > 0 ? "icon/arrow_up" : "icon/arrow_down");
}

/// <summary>A weapon in full: its icon, name, combat power and two abilities.</summary>
public sealed class WeaponCard : Column
{
    private readonly icon_devli_weapon icon = new(104);
    private readonly Label name = Kit.Text("", 26).Outlined().Named("name");
    private readonly Label power = Kit.Text("", 24).Colored(Hue.Highlight).Named("power");
    private readonly CompareArrow arrow = new(48);
    private readonly AbilityTable abilities = new(2, columns: 2);

    public WeaponCard() => this.Showing(Kit.Chrome("card")).Pad(14).Gap(10).Add(new Row(icon, Kit.Lines(name, power), arrow).Gap(14), abilities);

    public void Show(DevilWeapon weapon)
    {
        icon.Refresh(weapon.Info);
        name.Text = weapon.Name;
        power.ShowAmounts($"{DEF_DEVIL_GLOBAL.WORD_COMBAT_POWER} {{0}}", weapon.CombatPower);
        arrow.Show(weapon.AgainstWorn);
        string[] fields = UI_GET_WEAPON_TEXT(weapon.Grade, weapon.Color, weapon.Slot).Split('#');
        abilities.Show(line => fields[2 * line], "{0}", line => [BigInteger.Parse(fields[2 * line + 1], System.Globalization.CultureInfo.InvariantCulture)]);
    }
}

/// <summary>The bonus for a total of levels, with the next goal of that total.</summary>
public sealed class TotalBonusCard : Column
{
    private readonly Label goal = Kit.Text("", 23).Right().Grow().Named("goal");

    public TotalBonusCard() => this.Showing(Kit.Chrome("card")).Pad(14).Gap(8)
        .Add(new Row(Kit.Heading(DevilTag.WORD_TOTAL_LEVEL_BONUS, 24), goal), Abilities);

    public AbilityTable Abilities { get; } = new(2, columns: 2);

    public void ShowGoal(int next, int total) =>
        goal.Text = DEF_DEVIL_GLOBAL.TITLE_WEAPON_TOTAL_LEVEL.Replace("[M]", Invariant($"{next}")).Replace("[N]", Invariant($"{total}"));
}

/// <summary>Small pieces that the gear screens share.</summary>
public static class GearKit
{
    public static Node Hero() => new Node("figure", new DevilHero().At(0, -90).Scaled(0.85f)).Sized(230, 200);

    public static Column CombatPower() => new Column(
        Kit.Text(DEF_DEVIL_GLOBAL.WORD_COMBAT_POWER, 23).Colored(Hue.Secondary),
        new LiveAmount(() => COMBAT_POWER, 38).Colored(Hue.Highlight).Outlined().Named("combat")).Gap(0);

    /// <summary>Frames for what the hero cannot have yet.</summary>
    public static Row LockedFrames(int count, float size) =>
        new Row([.. Enumerable.Range(0, count).Select(_ => new Slot(size) { Locked = true })]).Gap(8);

    public static void Alert(string text) => pop_devil_alert.GetInstance().Open(text);

    /// <summary>Takes devil ruby or bless ruby, or says that it is short and answers false.</summary>
    public static bool SpendRuby(int price, bool bless = false)
    {
        bool enough = (bless ? DEF_DEVIL_CASH_BLESS : DEF_DEVIL_CASH) >= price;
        if (!enough) Alert(DEF_DEVIL_GLOBAL.ALERT_LESS_JEWEL);
        else if (bless) UseDevilCashBless(-price);
        else UseDevilCashNormal(-price);
        return enough;
    }
}

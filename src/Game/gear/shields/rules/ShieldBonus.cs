namespace Tallowmere.Game;

/// <summary>One of the worn shield's six bonuses. Each star switches the next one on, in the order of <see cref="ByStar"/>.</summary>
/// <param name="Grows">Whether it is a percentage, which grows with levels and pluses.</param>
internal sealed record ShieldBonus(int TextIndex, bool Grows, Func<int> Value)
{
    /// <summary>The green of a bonus that the stars have switched on.</summary>
    internal static readonly SKColor OnColor = new(93, 255, 0);

    /// <summary>The orange of a percentage that the shields chosen for feeding would raise.</summary>
    private static readonly SKColor RisingColor = new(255, 110, 0);

    public static ShieldBonus MonsterGold { get; } = new(1, true, () => DEF.gShieldValue_Gold_Monster);

    public static ShieldBonus DungeonTicket { get; } = new(4, false, () => DEF.gShieldValue_DungeonTicket);

    public static ShieldBonus ShopGold { get; } = new(0, true, () => DEF.gShieldValue_Gold_Shop);

    public static ShieldBonus Material { get; } = new(2, true, () => DEF.gShieldValue_Meterial_Monster);

    public static ShieldBonus Attack { get; } = new(3, true, () => DEF.gShieldValue_Sword);

    public static ShieldBonus Boss { get; } = new(5, false, () => DEF.gShieldValue_BossDungeon);

    public static ShieldBonus[] ByStar { get; } = [MonsterGold, DungeonTicket, ShopGold, Material, Attack, Boss];

    /// <summary>The star that switches this bonus on.</summary>
    public int Star => Array.IndexOf(ByStar, this);

    /// <summary>The bonus's value once its star is reached, else 0.</summary>
    public int OnNow => IsOn ? Value() : 0;

    /// <summary>What the bonus gives now: a percentage is raised by the pluses.</summary>
    public long Earned => Grows ? ShieldRules.WithPlus(OnNow) : OnNow;

    /// <summary>Whether the worn shield's stars have switched the bonus on.</summary>
    public bool IsOn => DEF.SHIELDSTAR >= Star;

    /// <summary>A bonus that its stars have not switched on yet is written faintly, in white.</summary>
    public float Alpha => IsOn ? 1 : Reach.Faint;

    /// <summary>A bonus switched on is green, a percentage that a feed would raise orange; one still off is white.</summary>
    public SKColor Color(bool rising = false) => !IsOn ? Hue.White : Grows && rising ? RisingColor : OnColor;

    public string Text(long value) => GLOBAL.SHIELD_ABILITY[TextIndex].Replace("[P]", $"{value}");
}

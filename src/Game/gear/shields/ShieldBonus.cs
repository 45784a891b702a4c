namespace Tallowmere.Game;

/// <summary>One of the worn shield's six bonuses. Each star switches the next one on.</summary>
/// <param name="Grows">Whether it is a percentage, which grows with levels and pluses.</param>
internal sealed record ShieldBonus(int TextIndex, bool Grows, Func<int> Value)
{
    public static readonly ShieldBonus[] ByStar =
    [
        new(1, true, () => DEF.gShieldValue_Gold_Monster),
        new(4, false, () => DEF.gShieldValue_DungeonTicket),
        new(0, true, () => DEF.gShieldValue_Gold_Shop),
        new(2, true, () => DEF.gShieldValue_Meterial_Monster),
        new(3, true, () => DEF.gShieldValue_Sword),
        new(5, false, () => DEF.gShieldValue_BossDungeon),
    ];

    public static float AlphaAt(int star) => DEF.SHIELDSTAR >= star ? 1 : 0.45f;

    public string Text(long value) => GLOBAL.SHIELD_ABILITY[TextIndex].Replace("[P]", $"{value}");
}

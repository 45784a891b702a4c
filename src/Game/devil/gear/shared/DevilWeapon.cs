using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>A weapon's code, read.</summary>
public readonly record struct DevilWeapon(int Info)
{
    public int Slot => GET_WEAPON_SORT_FROM_INFO(Info);

    public int Grade => GET_WEAPON_GRADE_FROM_INFO(Info);

    public int Color => GET_WEAPON_COLOR_FROM_INFO(Info);

    public string Name => TEXT_WEAPON_NAME(Slot, Grade, Color);

    public long CombatPower => GET_COMBAT_POWER_FOR_WEAPON(Grade, Color, Slot);

    /// <summary>Above 0 when it beats the weapon worn in its slot, below 0 when it is weaker.</summary>
    public int AgainstWorn => CombatPower.CompareTo(pop_devil_weapon.gEQUIP_COMBAT_POWER[Slot]);

    public static DevilWeapon InCell(int cell) => new(GET_WEAPON_BAG_LIST_INFO(cell));

    public static DevilWeapon WornIn(int slot) => InCell(GET_WEAPON_EQUIP_LISTINDEX(slot));

    /// <summary>The weapons that are not worn, in the order of their cells.</summary>
    public static IEnumerable<(int Cell, DevilWeapon Weapon)> Spares() => Enumerable.Range(0, BAG_SIZE)
        .Where(cell => GET_WEAPON_BAG_LIST_INFO(cell) >= 0 && !IS_EQUIP_WEAPON(cell))
        .Select(cell => (cell, InCell(cell)));

    public static IEnumerable<(int Cell, DevilWeapon Weapon)> SparesBestFirst() =>
        Spares().OrderBy(spare => (-spare.Weapon.Grade, -spare.Weapon.Color, spare.Weapon.Slot));
}

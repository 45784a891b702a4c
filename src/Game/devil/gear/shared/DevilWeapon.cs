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

    /// <summary>
    /// The weapons that are not worn, in the order of their cells. Plain loops rather than queries: those over a tuple of
    /// this type are compiled on the first tap that lists the bag, which holds that frame up.
    /// </summary>
    public static (int Cell, DevilWeapon Weapon)[] Spares()
    {
        int count = 0;
        for (int cell = 0; cell < BAG_SIZE; cell++)
            if (IsSpare(cell)) count++;
        var spares = new (int Cell, DevilWeapon Weapon)[count];
        for (int cell = 0, next = 0; next < count; cell++)
            if (IsSpare(cell)) spares[next++] = (cell, InCell(cell));
        return spares;
    }

    /// <summary>The spares by grade and colour, the best first, then by slot; those alike stay in the order of their cells.</summary>
    public static (int Cell, DevilWeapon Weapon)[] SparesBestFirst()
    {
        var spares = Spares();
        for (int i = 1; i < spares.Length; i++)
        {
            var spare = spares[i];
            int place = i;
            for (; place > 0 && IsBefore(spare.Weapon, spares[place - 1].Weapon); place--) spares[place] = spares[place - 1];
            spares[place] = spare;
        }
        return spares;
    }

    private static bool IsSpare(int cell) => GET_WEAPON_BAG_LIST_INFO(cell) >= 0 && !IS_EQUIP_WEAPON(cell);

    private static bool IsBefore(DevilWeapon weapon, DevilWeapon other) =>
        weapon.Grade != other.Grade ? weapon.Grade > other.Grade
        : weapon.Color != other.Color ? weapon.Color > other.Color
        : weapon.Slot < other.Slot;
}

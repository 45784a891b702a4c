namespace Tallowmere.Game;

// Soul weapons (a list and an equipped piece for each sort) and the soul boxes. A sort outside the enumeration counts as ACCESSORY.
public static partial class DEF
{
    public static int GetSoulBoxCount => gSoulBox.Count(box => box != 0);

    public static List<struct_soulmode_weapon> SoulWeaponList(int sort) => (SoulWeapon)sort switch
    {
        SoulWeapon.SWORD => gSoulWeaponSword,
        SoulWeapon.SHIELD => gSoulWeaponShield,
        SoulWeapon.HELMET => gSoulWeaponHelmet,
        SoulWeapon.ARMOR => gSoulWeaponArmor,
        SoulWeapon.WING => gSoulWeaponWing,
        _ => gSoulWeaponAccessory,
    };

    /// <summary>Gives a new piece its serial number and appends it to its list.</summary>
    public static void SoulWeaponListAdd(int sort, struct_soulmode_weapon weapon)
    {
        weapon.MakeIndex = ++gSoulWeaponTotal;
        SoulWeaponList(sort).Add(weapon);
    }

    /// <summary>Drops the sort's pieces that are flagged for removal.</summary>
    public static void SoulWeaponListRefresh(int sort)
    {
        int removed = SoulWeaponList(sort).RemoveAll(weapon => weapon.IsDelete);
        if (removed > 0) DEBUG("Soul weapons removed : " + removed);
    }

    public static void SoulWeaponListRefreshAll()
    {
        foreach (var sort in Enum.GetValues<SoulWeapon>()) SoulWeaponListRefresh((int)sort);
    }

    public static struct_soulmode_weapon? GetFocusSoulWeapon(int sort) => Equipped(sort);

    public static struct_soulmode_weapon? GetFocusSoulWeapon(SoulWeapon sort) => Equipped((int)sort);

    public static void SetFocusSoulWeapon(int sort, struct_soulmode_weapon? weapon) => Equipped(sort) = weapon;

    /// <summary>Equips the first piece of the sort's list that is flagged so, and returns its position, or -1.</summary>
    public static int SetFocusSoulWeapon(int sort)
    {
        var weapons = SoulWeaponList(sort);
        int position = weapons.FindIndex(weapon => weapon.IsFocus);
        SetFocusSoulWeapon(sort, position < 0 ? null : weapons[position]);
        return position;
    }

    /// <summary>The part of a value that the equipped pieces' options add. The accessory's do not count.</summary>
    public static BigInteger OPTION_VALUE(BigInteger value, DEF_Balancing_SoulMode.OPTION option)
    {
        long percent = 0;
        for (int sort = 0; sort < (int)SoulWeapon.ACCESSORY; sort++) percent += Equipped(sort)?.GetOption((int)option) ?? 0;
        return value * percent / 100;
    }

    /// <summary>Stores a soul box; false when every slot is taken.</summary>
    public static bool GetSoulBox(int kind)
    {
        int slot = Array.IndexOf(gSoulBox, 0);
        if (slot >= 0) gSoulBox[slot] = kind;
        return slot >= 0;
    }

    private const int NoSoulBoxOpening = -1;

    /// <summary>The old soul box being opened: a slot of <see cref="gSoulBox"/> that holds a box, or none.</summary>
    public static Bound<int> SoulBoxOpening => field ??= SoulBoxOpeningOf(gSoulBox);

    /// <summary>
    /// What the box being opened may hold, by the slots <paramref name="boxes"/>: one that holds a box, as only a held
    /// box is started, or none. One that fails is none, and the box stays whole in its slot.
    /// </summary>
    public static Bound<int> SoulBoxOpeningOf(int[] boxes) =>
        Bound<int>.Fitting(NoSoulBoxOpening, boxes.Length - 1, slot => slot == NoSoulBoxOpening || boxes[slot] != DEF_SoulWeapon.SOUL_BOX_EMPTY).FailingTo(NoSoulBoxOpening);

    public static void OpenSoulBox()
    {
        gSoulBox[gSoulBoxOpenIndex] = 0;
        gSoulBoxOpenIndex = SoulBoxOpening.None;
    }

    private static ref struct_soulmode_weapon? Equipped(int sort)
    {
        switch ((SoulWeapon)sort)
        {
            case SoulWeapon.SWORD: return ref gFocusSoulSword;
            case SoulWeapon.SHIELD: return ref gFocusSoulShield;
            case SoulWeapon.HELMET: return ref gFocusSoulHelmet;
            case SoulWeapon.ARMOR: return ref gFocusSoulArmor;
            case SoulWeapon.WING: return ref gFocusSoulWing;
            default: return ref gFocusSoulWait;
        }
    }
}

namespace Tallowmere.Playtest;

// What the field needs of each preset: a knight who wins, and no reward left over from earlier stages to interrupt him.
public static partial class Presets
{
    private static readonly int[] LatePets = [15, 25, 35, 45, 55, 65, 75, 14, 34];

    private static void PrepareField(Preset preset)
    {
        DEF.gInfoShow = 3;
        DEF.gEvent = Math.Max(DEF_EVENT.EVENT8_STAGE200, DEF.STAGE / 100 + 7);
        while (DEF_COSTUME.CheckGet() >= 0) { }
        if (preset >= Preset.Mid) WieldSword(preset == Preset.Mid ? 90 : 200);
        if (preset < Preset.Late) return;

        DEF.GOLDBOX = 14;
        DEF.gPetMaxCount = LatePets.Length;
        foreach (var (slot, kind) in LatePets.Index())
        {
            DEF.PetGet(slot, kind);
            DEF.gPetList[slot].MoveToField();
        }
    }

    private static void WieldSword(int sword)
    {
        DEF.SetHeroWeaponPlus((int)DEF.WEAPON.SWORD, sword);
        DEF.SetHeroWeaponLock((int)DEF.WEAPON.SWORD, sword);
        DEF.gBestSword = sword;
    }
}

using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Playtest;

// The ladders and the wardrobe of a player who has come this far.
public static partial class Presets
{
    private static void PrepareGear(Preset preset)
    {
        if (preset < Preset.Mid) return;
        bool isLate = preset >= Preset.Late;
        Climb(DEF.WEAPON.NECKLESS, isLate ? 9 : 6);
        Climb(DEF.WEAPON.DEFENCE, isLate ? page_hero.ShieldScreenLevel : 6);
        DEF_COSTUME.Buy(SORT.HELMET, 0);
        DEF_COSTUME.BuyElse(SORT.SHIRT, 0);
        (DEF.gFocusHelmet, DEF.gFocusShirt) = (0, 0);
        if (!isLate) return;

        const int GoldMerchant = 7;
        DEF_COSTUME.Buy(SORT.HELMET, GoldMerchant);
        DEF_COSTUME.BuySUPER(SORT.HELMET, GoldMerchant);
        (DEF.gCostumeWing[0], DEF.gFocusWing) = (3, 0);
        (DEF.gSwordPlus, DEF.gSwordStone) = (246, 5000);
        DEF_Balancing_Weapon.SetSwordCriticalValue(DEF.gSwordPlus);
        (DEF.gCOSTUME_SUPER_TICKET, DEF.gMANAGER_TICKET) = (20, 5);
        DEF.Orch1 = DEF.Orch2 = DEF.Orch3 = 1000;
    }

    /// <summary>Puts the hero on a rung that he has just reached for the first time.</summary>
    public static void Climb(DEF.WEAPON kind, int level)
    {
        DEF.gWeaponPlus[(int)kind] = DEF.gWeaponLock[(int)kind] = level;
        new WeaponLadder(kind).Best = level;
    }
}

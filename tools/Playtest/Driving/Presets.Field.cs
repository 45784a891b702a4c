namespace Tallowmere.Playtest;

// What the field needs of each preset: a knight who wins, and no reward left over from earlier stages to interrupt him.
public static partial class Presets
{
    private const int AllGoldBoxesTaken = 14;

    private const int ExtraPetPlaceItem = 6;

    private static readonly int[] LatePets = [15, 25, 35, 45, 55, 65, 75, 14, 34];

    private static void PrepareField(Preset preset)
    {
        DEF.gInfoShow = 3;
        DEF.gEvent = Math.Max(DEF_EVENT.EVENT8_STAGE200, DEF.STAGE / 100 + 7);
        while (DEF_COSTUME.CheckGet() >= 0) { }
        if (preset >= Preset.Late) DEF.GOLDBOX = AllGoldBoxesTaken;
        if (preset >= Preset.Late) FieldNinePets();
        if (preset >= Preset.Mid) ArmForTheStage();
    }

    /// <summary>
    /// Raises the sword as a player would, along the ladder and then by five super presses a level, until a few hits fell a
    /// monster of this stage or the next sword is the top one's or asks a higher "+" level than the hero has.
    /// </summary>
    public static void ArmForTheStage()
    {
        const int HitsToKill = 4;
        int sword = (int)DEF.WEAPON.SWORD;
        DEF_Balancing_Monster.m_Stage = -1;
        DEF_Balancing.AllDataRefresh();
        var hp = DEF_Balancing_Monster.getMonsterHP;
        while (DEF_Balancing.Damage * HitsToKill < hp && DEF.GetHeroWeaponPlus(sword) is var level && CanRaise(level + 1))
        {
            if (level >= DEF_Balancing_Weapon.MAX_ORIGINAL_SWORD) DEF.SWORD_SUPER_ENHANCE_COUNT += pop_sword_super.PressesPerLevel;
            DEF.SetHeroWeaponPlus(sword, level + 1);
            DEF_Balancing_Weapon.setWeaponSword();
        }
        DEF.SetHeroWeaponLock(sword, Math.Max(DEF.GetHeroWeaponLock(sword), DEF.GetHeroWeaponPlus(sword)));
        DEF.gBestSword = Math.Max(DEF.gBestSword, DEF.GetHeroWeaponPlus(sword));
    }

    private static bool CanRaise(int level) =>
        level < DEF_Balancing_Weapon.MAX_SWORD && DEF_Balancing_Weapon.Need_SwordPlusCondition(level) <= DEF.gSwordPlus;

    private static void FieldNinePets()
    {
        DEF.gPetMaxCount = LatePets.Length;
        DEF.gRankingItem[ExtraPetPlaceItem] = LatePets.Length - DEF.MAX_PET_SHOW;
        foreach (var (slot, kind) in LatePets.Index())
        {
            DEF.PetGet(slot, kind);
            DEF.gPetList[slot].MoveToField();
        }
    }
}

namespace Tallowmere.Game;

/// <summary>The recompute step, the numbers of one hit, and the small economy tables that belong to no other class.</summary>
public static partial class DEF_Balancing
{
    private const int PetCountSet = 0;

    /// <summary>Rebuilds every derived number from the game state.</summary>
    public static void AllDataRefresh()
    {
        Log.Debug("---------------------- AllDataRefresh ----------------------");

        // The monsters' gold builds on the village's income, and the critical on the attack.
        DEF_Balancing_Village.RefreshAllBuildings();
        DEF_Balancing_Monster.SetMonsterGold();
        DEF_Balancing_Weapon.setWeaponDefense();
        DEF_Balancing_Weapon.setWeaponSword();
        DEF_Balancing_Weapon.setCritical();
        DEF_Balancing_Jewel.setFromMonster();

        int pets = DEF_Balancing_Pet.FieldPets.Count(pet => pet.mIndex > 0);
        for (var sort = DEF_COSTUME.SORT.SHIRT; sort <= DEF_COSTUME.SORT.SOCK; sort++) DEF_COSTUME.LevelElseSet(sort, PetCountSet, pets);
    }
}

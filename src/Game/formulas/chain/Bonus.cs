namespace Tallowmere.Game;

/// <summary>Short names for the bonuses that the chains read from the game state.</summary>
internal static class Bonus
{
    private const int PassiveSkillMultiplier = 10;

    public static bool InDungeon => page_field.gMode != page_field.MODE.Field;

    public static bool OnEvenStage => DEF.STAGE % 2 == 0;

    public static int SwordLevel => DEF.GetHeroWeaponPlus(DEF.WEAPON.SWORD);

    /// <summary>Whether one of the four timed buffs is running outside the dungeons.</summary>
    public static bool BuffRunsOnField =>
        (Datamanager.gATTUse || Datamanager.gSPDUse || Datamanager.gJewelUse || Datamanager.gPETUse) && !InDungeon;

    /// <summary>The effect of a hero upgrade at the level that the player has.</summary>
    public static double Upgrade(int upgrade) => DEF_Balancing_Emble.getHeroUpgradeEffect(upgrade, DEF.getHeroUpgrade(upgrade));

    public static long UpgradeFactor(int upgrade) => Steps.Factor(Upgrade(upgrade));

    /// <summary>A skill's effect, summed over the pets on the field.</summary>
    public static double PetSkill(int skill) => Datamanager.getPetSkillAbillity(skill);

    public static long PetSkillFactor(int skill) => Steps.Factor(PetSkill(skill));

    /// <summary>In tenths. Accessories number their skills as the pets do.</summary>
    public static BigInteger Accessory(int skill) => DEF_Accesory.getAccesoryAbillity_BigInteger(skill);

    public static BigInteger SoulRing(DEF_SOUL_RING.SKILL slot) => DEF_SOUL_RING.Balancing_Skill_Percent(slot);

    public static int Honor(DEF_Balancing_Emble.HONOR_EMBLE kind) => DEF_Balancing_Emble.getHonorEmbleNowValue(kind);

    public static long Rune(DEF_Balancing_rune.SORT sort) => DEF_Balancing_rune.Ability(sort, 0);

    /// <summary>The ability of the father's placed item of a kind; 0 when none is placed.</summary>
    public static int FatherItem(int kind) => DEF_Balancing_Emble_Father.PlacedAbility(kind) ?? 0;

    /// <summary>A whole multiplier: 10 while the passive skill runs, else 1.</summary>
    public static int PassiveSkill(Datamanager.PASSIVE skill) => Datamanager.CheckSkillPassiveTime(skill) > 0 ? PassiveSkillMultiplier : 1;
}

/*
 * Works out what a number of seconds away has earned and pays it into DEF. Earn runs its steps in
 * a fixed order: Fight replays the attacks, RunVillage adds the income of the buildings, Credit
 * pays the gold and jewels, and CompleteStageMissions compares the stage before and after. Kills
 * and stages change in DEF during the fight, while gold and jewels are gathered in the instance
 * until Credit. The returned object is a record of what has been paid, so a second call to Earn
 * would pay again.
 */
namespace Tallowmere.Game;

/// <summary>What the hero and the village made while the game was closed. <see cref="Earn"/> replays it and credits it.</summary>
public sealed class OfflineEarnings
{
    private const int MostVillageCycles = 100;
    private const int TopJewel = 8;
    private const int TopJewelRatio = 100;
    private const int LastMergingSword = 219;
    private const int AlwaysMergingBag = 12;
    private const int StagesPerMission = 500;

    private readonly BigInteger[] jewels = new BigInteger[TopJewel + 1];
    private BigInteger bagRoom;

    public int StagesGained { get; private set; }

    public int Kills { get; private set; }

    public BigInteger MonsterGold { get; private set; }

    public BigInteger VillageGold { get; private set; }

    /// <summary>The jewels of the grade that the auto-merge aims at.</summary>
    public BigInteger TargetJewels => jewels.AtOr(DEF.gJewelTarget, 0);

    /// <summary>
    /// Jewels of other grades are credited too, but they do not count here.
    /// </summary>
    public bool IsEmpty => Kills == 0 && MonsterGold <= 0 && TargetJewels <= 0 && VillageGold <= 0;

    /// <summary>
    /// From bag level 12 the comparison with the best sword no longer matters, but the limit on the
    /// sword's plus still holds.
    /// </summary>
    private static bool MergesJewels =>
        DEF.GetHeroWeaponPlus(DEF.WEAPON.SWORD) <= LastMergingSword
        && (DEF.GetHeroWeaponLock((int)DEF.WEAPON.SWORD) < DEF.gBestSword || DEF.gJewelBagLevel >= AlwaysMergingBag);

    public static OfflineEarnings Earn(long seconds)
    {
        var earnings = new OfflineEarnings();
        // Read before Fight, which moves DEF.STAGE; the stages gained and the missions are
        // measured from it.
        int firstStage = DEF.STAGE;
        int level = DEF.gBankLevel;
        // With one attack per 10 seconds, 3600 seconds give 360 attacks, or the level's count if
        // that is lower. A negative time gives none, as the loop in Fight then does not run.
        earnings.Fight(Math.Min(seconds / DEF_Balancing.getBankAttackSpeed(level), DEF_Balancing.getBankAttackCount(level)));
        DEF.ReportPassedStages();
        earnings.RunVillage(seconds);
        earnings.StagesGained = DEF.STAGE - firstStage;
        earnings.Credit();
        CompleteStageMissions(firstStage);
        return earnings;
    }

    /// <summary>Offline only the strongest striker hits: the hero with one critical roll, or a pet on the field.</summary>
    private static BigInteger StrongestHit()
    {
        var hit = DEF_Balancing.Damage + DEF_Balancing.CriticalDamage;
        foreach (var pet in DEF_Balancing_Pet.FieldPets) hit = BigInteger.Max(hit, DEF_Balancing_Pet.getPet_ATT(pet));
        return hit;
    }

    private static void CompleteStageMissions(int firstStage)
    {
        // A mission completes when its goal is passed, not just reached: going from 480 to 1020
        // completes the goals 500 and 1000, while stopping at 500 leaves that one for the next
        // time.
        int goal = StagesPerMission;
        for (int mission = DEF_MISSION.MISSION6_500STAGE; mission <= DEF_MISSION.MISSION11_3000STAGE; mission++, goal += StagesPerMission)
            if (firstStage <= goal && DEF.STAGE > goal) DEF_MISSION.MissionComplete(mission);
    }

    private void Fight(long attacks)
    {
        var hit = StrongestHit();
        var fullHealth = DEF_Balancing_Monster.getMonsterHP;
        var health = fullHealth;
        DEF_Balancing_Monster.SetMonsterGold();
        // Read once, so all kills pay the gold of the starting stage even if the stage rises on
        // the way. The hit is fixed in the same way.
        var goldPerKill = DEF_Balancing_Monster.m_MonsterGold;
        bagRoom = DEF_Balancing_Jewel.getJewelBagMax(DEF.gJewelBagLevel) - DEF.getJewelTotal;
        bool unhurt = true;

        for (long attack = 0; attack < attacks; attack++)
        {
            health -= hit;
            bool fell = health <= 0;
            var drop = DEF_Balancing_Jewel.getFromMonster(fell ? 0 : 1);
            if (fell)
            {
                int stage = DEF.STAGE;
                DEF.MonsterKill(oneKill: unhurt, refresh: false);
                Kills++;
                if (DEF.STAGE > stage) fullHealth = DEF_Balancing_Monster.getMonsterHP;
                // Damage beyond the kill is not carried over. With 100 health and hits of 40, each
                // monster takes three attacks, so ten attacks make three kills.
                health = fullHealth;
            }
            // True only when the next hit will be the first on a fresh monster, which is what
            // makes a kill a one-hit kill.
            unhurt = fell;
            Collect(drop);
        }
        MonsterGold = goldPerKill * Kills;
    }

    /// <summary>A drop is merged up to the target grade at once, and takes the bag room of what it became.</summary>
    private void Collect(BigInteger amount)
    {
        // A drop that would fill the bag or overflow it is lost whole, and the test uses the
        // amount before merging.
        if (amount >= bagRoom) return;
        int grade = DEF_Balancing_Jewel.MakeJewel();
        int target = MergesJewels ? Math.Min(DEF.gJewelTarget, TopJewel) : 0;
        // Each step halves the amount and drops the remainder, and the step into grade 8 divides
        // by 100. Eight jewels of grade 0 with target 3 become 4, 2, then 1; a drop already at or
        // above the target stays as it is.
        for (; grade < target; grade++) amount /= grade == TopJewel - 1 ? TopJewelRatio : 2;
        jewels[grade] += amount;
        bagRoom -= amount;
    }

    /// <summary>A cycle that would end at the very moment of the return does not count.</summary>
    private void RunVillage(long seconds)
    {
        for (int building = 0; building < DEF.VILLAGE_MAX; building++)
        {
            if (DEF.VillageBuildingLevel(building) < 1) continue;
            // With a cycle of 60 seconds, 60 seconds away give 59 / 60 = 0 cycles and 61 give one.
            // The clamp also turns a negative time into 0.
            long cycles = Math.Clamp((seconds - 1) / (int)DEF_Balancing_Village.getVillage_Time_Original(building), 0, MostVillageCycles);
            VillageGold += cycles * DEF_Balancing_Village.getVillage_GetGold(building, 0);
        }
    }

    private void Credit()
    {
        DEF_Balancing_Monster.m_Stage = -1;
        DEF.PlusCoin(MonsterGold + VillageGold);
        foreach (var (grade, amount) in jewels.Index()) DEF.UseJewel(grade, amount);
    }
}

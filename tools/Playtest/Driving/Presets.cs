namespace Tallowmere.Playtest;

public enum Preset
{
    /// <summary>The tutorial is done.</summary>
    Early,

    /// <summary>Stage 2000, with the manager and a ranking id.</summary>
    Mid,

    /// <summary>Stage 9000, rich, with everything open and the top sword.</summary>
    Late,

    /// <summary>The late game, inside the Devil World.</summary>
    Devil,
}

/// <summary>Prepared states. Each builds on the one before it.</summary>
public static partial class Presets
{
    /// <summary>The late game's stage: the highest thousand at which the top sword still fells a monster in a few hits.</summary>
    public const int LateStage = 9_000;

    public static void Apply(Preset preset)
    {
        Early();
        if (preset >= Preset.Mid) Mid();
        if (preset >= Preset.Late) Late();
        PrepareGear(preset);
        PrepareField(preset);
        StockPets(preset);
        if (preset == Preset.Devil) StockDevilWorld();
        DEF_Balancing.AllDataRefresh();
    }

    public static void EnterDevilWorld(GameDriver game)
    {
        DevilScene.Enter();
        game.Step();
    }

    /// <summary>Puts the run at the first monster of a stage, which is also the best so far.</summary>
    public static void ReachStage(int stage)
    {
        DEF.gHeroMonsterKillCount = (stage - 1) * DEF.KillsPerStage;
        DEF.gBestStage = DEF.gNewBestStage = DEF.gTotalStage = stage;
    }

    private static void Early()
    {
        SaveRepairs.Apply();
        DEF.gPlayCount = 2;
        DEF.gTutorial = 9002;
        DEF.gEventIndex = 100;
        DEF.gBankTutorial = 1;
        OpenVillage(buildings: 2, level: 5);
    }

    private static void Mid()
    {
        ReachStage(2000);
        DEF.gManagerLevel = 1;
        DEF.gRankingID = "Tester";
        DEF.gResetCount = 12;
        DEF.gCoin = BigInteger.Pow(10, 60);
        DEF.gEmble = BigInteger.Pow(10, 9);
        (DEF.gCash, DEF.gSoul, DEF.gRuby) = (50_000, 20_000, 5_000);
        OpenVillage(buildings: 12, level: 200);
        MidProgress();
        MidDungeons();
        MidUpgrades();
    }

    private static void Late()
    {
        ReachStage(LateStage);
        DEF.gFatherLevel = 1;
        DEF.gResetCount = 300;
        DEF.gCoin = BigInteger.Pow(10, 400);
        DEF.gEmble = BigInteger.Pow(10, 40);
        (DEF.gCash, DEF.gSoul, DEF.gRuby) = (5_000_000, 5_000_000, 2_000_000);
        (DEF.gKnightSoul, DEF.gDimentionStone, DEF.gSoulItemBase, DEF.BLACK_DIAMOND) = (1_000_000, 50_000, 100_000, 10_000);
        OpenVillage(buildings: DEF.VILLAGE_MAX, level: 5_000);
        LateProgress();
        LateDungeons();
        LateSoulField();
        LateUpgrades();
        StockRingsAndShields();
        StockSoulGear();
    }

    private static void OpenVillage(int buildings, int level)
    {
        for (int i = 0; i < buildings; i++) (DEF.gVillage[i, 0], DEF.gVillageTime[i]) = (level, DEF.GetSystemTime());
    }
}

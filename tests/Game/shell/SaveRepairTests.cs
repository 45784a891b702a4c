/*
 * Runs SaveRepairs.Apply on a game that was created but not started, with the old state written
 * straight into DEF. The stamp in gBlackList decides which repairs are still due, and applying
 * them moves it on.
 */
namespace Tallowmere.Game.Tests;

public class SaveRepairTests
{
    [Theory]
    [InlineData(0, 876)]
    [InlineData(20190621, 864)]
    [InlineData(20191012, 792)]
    [InlineData(1202110524, 0)]
    public void AGameReceivesTheRepairsAfterItsStampOnceAndNoneMeantForAnotherPlayer(int stamp, int doubleRewardDays)
    {
        using var game = new GameDriver();
        DEF.gBlackList = stamp;
        int days = DEF.gRewardDailyEvent;

        SaveRepairs.Apply();
        // The second run must add nothing, since the first has already set the stamp to
        // 1202110524.
        SaveRepairs.Apply();

        Assert.Equal((1202110524, days + doubleRewardDays), (DEF.gBlackList, DEF.gRewardDailyEvent));
        Assert.Equal((0, 0, 0), (DEF.gIAPPoint, DEF.gRewardDailyVIP, DEF.gSoulStoneAttValue));
    }

    [Fact]
    public void AnOldGameGetsOneEquippedSwordItsRelicsBackAndEmblemLevelsThatExist()
    {
        using var game = new GameDriver();
        DEF.SoulWeaponListAdd(0, new struct_soulmode_weapon(0, 0, 0, 0, 0));
        DEF.gSoulWeaponSword[1].FocusOn();
        DEF.gSoulReliceList[2] = 7;
        int[] necklace = DEF_Balancing_Emble.EmbleNacklace(DEF_Balancing_Emble.HONOR_EMBLE.CRT);
        ((int[])[120, 60, 98, 99, 100]).CopyTo(necklace, 0);

        SaveRepairs.Apply();

        Assert.True(Assert.Single(DEF.gSoulWeaponSword).IsFocus);
        Assert.Equal((-1, 1), (DEF.gSoulReliceList[2], DEF.gNewSoulReliceHaveList[7]));
        // Levels above 59 drop to 59 except in the first and fourth places, where 120 and 99 stay:
        // 60, 98 and 100 each become 59.
        Assert.Equal([120, 59, 59, 99, 59], necklace[..5]);
    }
}

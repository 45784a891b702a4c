namespace Tallowmere.Game;

/// <summary>The chain of goals that guides a new player on the field, one at a time.</summary>
public static partial class DEF_EVENT
{
    public const int EVENT1_SHOP = 1;
    public const int EVENT2_HERO = 2;
    public const int EVENT3_PET = 3;
    public const int EVENT4_STAGE50 = 4;
    public const int EVENT5_DUNGEON = 5;
    public const int EVENT6_STAGE100 = 6;
    public const int EVENT7_RESET = 7;
    public const int EVENT8_STAGE200 = 8;

    /// <summary>Counts an action when it is the current goal. One done earlier is not remembered.</summary>
    public static void DoEvent(int fieldEvent)
    {
        if (fieldEvent != DEF.Event || DEF.EventCount >= ClearCount(fieldEvent)) return;
        DEF.EventCountUP();
        gRefresh = true;
    }

    public static int ClearCount(int fieldEvent) => 1;

    public static int Reward(int fieldEvent) => fieldEvent switch
    {
        EVENT1_SHOP => 500,
        >= EVENT2_HERO and <= EVENT5_DUNGEON => 1000,
        _ => 2000,
    };
}

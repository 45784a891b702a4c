namespace Tallowmere.Game;

/// <summary>The way into the Devil World's scene.</summary>
public static class DevilScene
{
    /// <summary>The main game's best stage from which its door lets the player in.</summary>
    public const int OpeningStage = 8000;

    /// <summary>Saves the main game and leaves it. On return its bank pays for the time since this moment.</summary>
    public static void Enter()
    {
        DEF_DEVIL.gSaveTime = DEF.gServerTime;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Scene.Load(Scenes.Devil);
        RootDevil.LOAD_FROM_GAME = true;
    }

    public static Node Build()
    {
        if (!RootDevil.LOAD_FROM_GAME)
        {
            GameLoop.PrepareState();
            DEF.DEBUG("-------- Devil -------- : " + DEF.gRankingID);
        }
        return new RootDevil();
    }
}

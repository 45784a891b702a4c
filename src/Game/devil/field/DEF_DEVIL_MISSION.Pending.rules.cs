namespace Tallowmere.Game;

// TODO(devil): moves into the mission rules when they are built.
public static partial class DEF_DEVIL_MISSION
{
    public static void REPEAT_BLESS_MISSION_CHECK_CLEAR() =>
        DEF_DEVIL.TUTORIAL_REPEAT_BLESS_MISSION_CLEAR_COUNT = (int)DEF_DEVIL.COMBAT_POWER;
}

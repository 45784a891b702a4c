namespace Tallowmere.Game;

// Progress of the field's event chain and of its missions. The rules are DEF_EVENT's and DEF_MISSION's.
public static partial class DEF
{
    private const int MissionRewardTaken = -1;
    private const int MissionCountCap = 100;

    public static int Event => gEvent;

    public static int EventCount => gHeroEventCount;

    /// <summary>How many missions have a reward waiting.</summary>
    public static int CheckMissionClear
    {
        get
        {
            int ready = 0;
            for (int mission = 0; mission < MAX_FIELD_MISSION; mission++)
                if (DEF_MISSION.ReadyReward(mission)) ready++;
            return ready;
        }
    }

    public static void SetEvent(int fieldEvent) => gEvent = fieldEvent;

    public static void EventCountUP() => gHeroEventCount++;

    public static void EventCountInit() => gHeroEventCount = 0;

    /// <summary>A mission's count. Owning every buff for good fulfils the mission that asks for using them.</summary>
    public static int getMission(int mission) =>
        mission == DEF_MISSION.MISSION0_USESKILL && HasSkillVIP && !getMissionFinish(mission)
            ? DEF_MISSION.getMissionMaxCount(mission)
            : gMission[mission];

    public static bool getMissionFinish(int mission) => gMission[mission] < 0;

    /// <summary>A mission's count, which stops at its cap; below 0 its reward was taken.</summary>
    public static readonly Bound<int> MissionBound = Bound<int>.Level(MissionRewardTaken, MissionCountCap);

    public static void MissionDo(int mission)
    {
        if (!getMissionFinish(mission)) gMission[mission] = MissionBound.Nearest(gMission[mission] + 1);
    }

    public static void setMissionFinish(int mission) => gMission[mission] = MissionRewardTaken;
}

namespace Tallowmere.Game;

// A passive skill is an end time on the server's clock, 0 while it is off.
public static partial class Datamanager
{
    public enum PASSIVE { GOLD, MONGOLD, JEWEL, EMBLE }

    private const long RecoveredPassiveSeconds = 25 * TimeSpan.SecondsPerDay;

    public static long CheckSkillPassiveTime(PASSIVE nSkill) => DEF.gSkillPassiveTime[(int)nSkill];

    /// <summary>Lengthens a passive skill by so many seconds, from now when it is off.</summary>
    public static void PlusSkillPassvieTime(PASSIVE nIndex, long nTime)
    {
        ref long end = ref DEF.gSkillPassiveTime[(int)nIndex];
        if (end == 0) end = DEF.gServerTime;
        end += nTime * TimeSpan.MillisecondsPerSecond;
    }

    public static void RecoverySkillPassvieTime()
    {
        foreach (var skill in Enum.GetValues<PASSIVE>())
        {
            if (CheckSkillPassiveTime(skill) == 0) PlusSkillPassvieTime(skill, RecoveredPassiveSeconds);
        }
    }
}

namespace Tallowmere.Game;

// A buff is a start on the local clock and a length, so it runs out while the game is closed too.
public static partial class Datamanager
{
    public enum SKILL { SPEED, ATT, JEWEL, PET }

    /// <summary>Free (video) uses of one buff that can be outstanding at a time.</summary>
    public const int MaxFreeUses = 5;

    /// <summary>Before the first reset, the tutorial lends every buff for free at two of its steps.</summary>
    public static bool InBeginnerWindow =>
        DEF.gResetCount == 0 && ((DEF.STAGE <= 50 && DEF.gEventIndex == 3) || (DEF.STAGE <= 100 && DEF.gEventIndex > 4));

    private static SKILL Selected => (SKILL)pop_skill.gSkill;

    /// <summary>Whether the buff is on. One that has run out stays on until its widget clears its length.</summary>
    public static bool SkillUse(SKILL nSkill) =>
        DEF.HasSkillVIP || (IsBuff(nSkill) && (getSkillMaxTime(nSkill) > 0 || InBeginnerWindow));

    public static void UseSkill(SKILL nSkill)
    {
        if (IsBuff(nSkill)) Buff.Of(nSkill).Running = true;
    }

    public static void EndSkill(SKILL nSkill)
    {
        if (IsBuff(nSkill)) Buff.Of(nSkill).Running = false;
    }

    /// <summary>The buff's start, pulled back to the present when it lies in the future.</summary>
    public static long getTime(SKILL nSkill)
    {
        if (!IsBuff(nSkill)) return 0;
        var buff = Buff.Of(nSkill);
        buff.Start = Math.Min(buff.Start, DEF.GetSystemTime());
        return buff.Start;
    }

    public static long getSkillMaxTime(SKILL nSkill) => IsBuff(nSkill) ? Buff.Of(nSkill).Seconds : 0;

    public static void setTime(SKILL nSkill, long nTime)
    {
        if (IsBuff(nSkill)) Buff.Of(nSkill).Start = nTime;
    }

    public static void setTimeMax(SKILL nSkill, int nSecond)
    {
        if (IsBuff(nSkill)) Buff.Of(nSkill).Seconds = nSecond;
    }

    public static void plusTimeMax(SKILL nSkill, int nSecond)
    {
        if (IsBuff(nSkill)) Buff.Of(nSkill).Seconds += nSecond;
    }

    /// <summary>Starts the buff, or lengthens it when it is on.</summary>
    public static void SkillStart(SKILL nSkill, int nSecond)
    {
        if (SkillUse(nSkill))
        {
            plusTimeMax(nSkill, nSecond);
            return;
        }
        setTime(nSkill, DEF.GetSystemTime());
        setTimeMax(nSkill, nSecond);
    }

    /// <summary>Free uses taken of the buff that the buff popup has selected.</summary>
    public static int getSkillFreeCount() => IsBuff(Selected) ? Buff.Of(Selected).FreeUses : MaxFreeUses;

    public static void plusSkillFreeCount() => CountFreeUse(Selected);

    /// <summary>A video's reward names its own buff: the selection may have moved on while the video played.</summary>
    public static void CountFreeUse(SKILL skill)
    {
        if (IsBuff(skill)) Buff.Of(skill).FreeUses++;
    }

    /// <summary>Gives one free use back, and tells whether any are still taken.</summary>
    public static bool minusSkillFreeCount()
    {
        if (!IsBuff(Selected)) return true;
        var buff = Buff.Of(Selected);
        buff.FreeUses = Math.Max(0, buff.FreeUses - 1);
        return buff.FreeUses != 0;
    }

    /// <summary>What is left of a timer as seconds (step 1), mm:ss (step 2) or hh:mm:ss; null in its first second and once over.</summary>
    public static string? GET_TIME_STRING(long nStartTime, int nMaxTime, int nStep)
    {
        long elapsed = (DEF.GetSystemTime() - nStartTime) / TimeSpan.TicksPerSecond;
        long left = nMaxTime - elapsed;
        if (elapsed < 1 || left < 1) return null;
        return nStep switch
        {
            1 => $"{left % 60:00}",
            2 => $"{left / 60 % 60:00}:{left % 60:00}",
            _ => $"{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}",
        };
    }

    private static bool IsBuff(SKILL skill) => skill is >= SKILL.SPEED and <= SKILL.PET;

    /// <summary>The four fields that make up one buff.</summary>
    private readonly ref struct Buff(ref long start, ref long seconds, ref int freeUses, ref bool running)
    {
        public readonly ref long Start = ref start;
        public readonly ref long Seconds = ref seconds;
        public readonly ref int FreeUses = ref freeUses;
        public readonly ref bool Running = ref running;

        public static Buff Of(SKILL skill) => skill switch
        {
            SKILL.SPEED => new(ref DEF.gSPDTime, ref DEF.gSPDTimeMax, ref DEF.gSkillSPDFreeCount, ref gSPDUse),
            SKILL.ATT => new(ref DEF.gATTTime, ref DEF.gATTTimeMax, ref DEF.gSkillATTFreeCount, ref gATTUse),
            SKILL.JEWEL => new(ref DEF.gGOLDTime, ref DEF.gGOLDTimeMax, ref DEF.gSkillJEWELFreeCount, ref gJewelUse),
            _ => new(ref DEF.gPETTime, ref DEF.gPETTimeMax, ref DEF.gSkillPETFreeCount, ref gPETUse),
        };
    }
}

namespace Tallowmere.Game;

// The stage-jump skill: a one-hit kill counts as several. Stages from 8000 on (the "bless" range) have sources of their own.
public partial class pop_skill_jump
{
    public const int BlessStage = 8000;

    /// <summary>The value of a jump counter while counted jumping is switched off.</summary>
    public const int CountingOff = -1;

    private const int StagesPerEssence = 1000;
    private const int LastEssence = 15;

    public static bool InBlessRange => DEF.STAGE >= BlessStage;

    /// <summary>The extra kills of one one-hit kill: from a permanent source, else a timed jump, else by spending a count.</summary>
    public static int JumpSkill()
    {
        gEssenseJump = false;
        gEssenseJump_Bless = false;
        return InBlessRange ? BlessJump() : NormalJump();
    }

    /// <summary>Ends the timed jumps that have run out.</summary>
    public static void CheckSkillTime()
    {
        if (DEF.gJumpSkillTime < DEF.gServerTime) DEF.gJumpSkillTime = 0;
        if (DEF.gJumpSkillTime8000 < DEF.gServerTime) DEF.gJumpSkillTime8000 = 0;
    }

    /// <summary>Whether the field's jump icon is lit.</summary>
    public static bool IsJump() => InBlessRange
        ? DEF.gJumpSkillTime8000 > 0 || (gJumpStageCount_Bless >= 0 && DEF.gBlessJumpSkillEssense > 0) || gEssenseJump_Bless
        : DEF.gJumpSkillTime > 0 || (gJumpStageCount >= 0 && DEF.gFatherJumpSkillEssense > 0) || gEssenseJump;

    private static int NormalJump()
    {
        if (DEF_Balancing_Emble_Father.PlacedAbility(DEF.STAGE / StagesPerEssence) is { } monsters)
        {
            gEssenseJump = true;
            return monsters - 1;
        }
        return DEF.gJumpSkillTime > 0 ? 1 : SpendJumpCount(ref DEF.gFatherJumpSkillEssense, ref gJumpStageCount);
    }

    private static int BlessJump()
    {
        int level = DEF.gJumpEssenceLevel[Math.Min((DEF.STAGE - BlessStage) / StagesPerEssence, LastEssence)];
        if (level >= 1)
        {
            gEssenseJump_Bless = true;
            return level;
        }
        return DEF.gJumpSkillTime8000 > 0 ? 1 : SpendJumpCount(ref DEF.gBlessJumpSkillEssense, ref gJumpStageCount_Bless);
    }

    private static int SpendJumpCount(ref long held, ref int spent)
    {
        if (spent < 0) return 0;
        if (held <= 0)
        {
            spent = CountingOff;
            return 0;
        }
        held--;
        spent++;
        return 1;
    }
}

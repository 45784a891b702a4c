namespace Tallowmere.Game;

// What the skill and treasure screens remember in this run. None of it is saved.

public partial class pop_skill
{
    /// <summary>The focused buff, a <see cref="SKILL"/>.</summary>
    public static int gSkill;
}

public partial class pop_skill_jump
{
    /// <summary>The counts spent since counted jumping was switched on. Not saved: every run starts with it off.</summary>
    public static int gJumpStageCount = CountingOff;

    /// <summary>The same count for the bless jump, above its stage.</summary>
    public static int gJumpStageCount_Bless = CountingOff;

    /// <summary>Whether the last one-hit kill jumped through a father's item.</summary>
    public static bool gEssenseJump;

    /// <summary>Whether the last one-hit kill jumped through an owned essence.</summary>
    public static bool gEssenseJump_Bless;
}

public partial class pop_treasure_result
{
    /// <summary>Raised by the video wrapper when the free box's video has paid.</summary>
    public static int gVideo;
}

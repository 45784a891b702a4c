namespace Tallowmere.Game;

public partial class pop_skill
{
    /// <summary>The focused buff, a <see cref="SKILL"/>.</summary>
    public static int gSkill;
}

public partial class pop_skill_jump
{
    /// <summary>The counts spent since counted jumping was switched on. Not saved: every run starts with it off.</summary>
    public static int gJumpStageCount = CountingOff;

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

namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public partial class pop_skill_jump
{
    public static int JumpSkill() => 0;
}

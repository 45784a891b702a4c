namespace Tallowmere.Game;

// TODO(rules): stands in until the class is built.
public partial class pop_shield_upgrade
{
    public static int GetShieldBonus_DungeonTicket() => 0;
}

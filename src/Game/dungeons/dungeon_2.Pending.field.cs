namespace Tallowmere.Game;

// TODO(dungeons): stands in until the class is built.
public partial class dungeon_2
{
    public static bool gStart;
    public static BigInteger gDungeon2MaxHP;
    public static BigInteger gHeroDamage;
}

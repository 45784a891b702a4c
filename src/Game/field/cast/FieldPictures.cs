namespace Tallowmere.Game;

/// <summary>The names of the field's pictures. A monster or chest beyond its series has none.</summary>
public static class FieldPictures
{
    /// <summary>How many monsters the field and the endless dungeon each take turns with.</summary>
    public const int MonsterKinds = 10;

    private const int SoulMonsters = 6;
    private const int Chests = 5;

    public static string getMonster(int nIndex) => nIndex < MonsterKinds ? $"monster/field_{nIndex}" : "";

    public static string getMonsterDungeon1() => "monster/time";

    public static string getMonsterDungeon2(int nIndex) => nIndex < MonsterKinds ? $"monster/endless_{nIndex}" : "";

    public static string getMonsterDungeon3() => "monster/boss";

    public static string getMonsterSoulDungeon(int nIndex) => nIndex is >= 0 and < SoulMonsters ? $"monster/soul_{nIndex}" : "";

    public static string getTreasure(int nIndex) => nIndex < Chests ? $"treasure_{nIndex + 1}" : "";

    public static string getJewel(int nIndex) => $"jewel_{nIndex + 1}";
}

namespace Tallowmere.Game;

/// <summary>The fifteen swords of the older soul-weapon scheme, which saved games may still name. Their texts exist in Korean only.</summary>
public static partial class struct_soulweapon_sword
{
    /// <summary>The swords that a draw can give: those of grades 1 to 3.</summary>
    public const int MAX = 9;

    private const int DoubledAboveLevel = 10;
    private const int SwordCodes = 100;

    private static readonly Sword[] Swords =
    [
        new(1, 50, 3, 40, 15, 5, 100, 1, "[노멀] 영혼의 장검"),
        new(1, 70, 2, 40, 10, 10, 100, 1, "[노멀] 날카로운 영혼검"),
        new(1, 100, 1, 40, 5, 15, 100, 1, "[노멀] 차가운 영혼검"),
        new(2, 100, 7, 48, 17, 10, 150, 2, "[FFD800FF][레어] 암흑의 영혼검"),
        new(2, 140, 5, 48, 12, 15, 150, 2, "[FFD800FF][레어] 내면의 영혼검"),
        new(2, 200, 3, 48, 7, 20, 150, 2, "[FFD800FF][레어] 악령의 영혼검"),
        new(3, 200, 14, 56, 19, 15, 200, 3, "[72FF00FF][희귀] 마법사의 영혼검"),
        new(3, 280, 10, 56, 14, 20, 200, 3, "[72FF00FF][희귀] 천상의 영혼검"),
        new(3, 400, 6, 56, 9, 25, 200, 3, "[72FF00FF][희귀] 마녀의 영혼검"),
        new(4, 300, 27, 64, 21, 20, 250, 4, "[00FFCAFF][영웅] 기사단장의 영혼검"),
        new(4, 420, 19, 64, 16, 25, 250, 4, "[00FFCAFF][영웅] 국왕의 영혼검"),
        new(4, 600, 11, 64, 11, 30, 250, 4, "[00FFCAFF][영웅] 드래곤의 숨결"),
        new(5, 400, 40, 72, 23, 25, 300, 5, "[C600FFFF][고대] 대마왕의 영혼검"),
        new(5, 560, 28, 72, 18, 30, 300, 5, "[C600FFFF][고대] 붉은마왕의 영혼검"),
        new(5, 800, 16, 72, 13, 35, 300, 5, "[C600FFFF][고대] 천사의 영혼검"),
    ];

    // The table's columns, with a place for every code that a sword can have.
    public static readonly int[] gGRADE = Column(sword => sword.Grade);
    public static readonly int[] gATT = Column(sword => sword.Attack);
    public static readonly int[] gSoulATT = Column(sword => sword.SoulAttack);
    public static readonly int[] gBestLevel = Column(sword => sword.BestLevel);
    public static readonly int[] gSuperATT = Column(sword => sword.SuperAttack);
    public static readonly int[] gSuperRATE = Column(sword => sword.SuperRate);
    public static readonly int[] gSuperMax = Column(sword => sword.SuperMax);
    public static readonly int[] gLuck = Column(sword => sword.Luck);

    private static readonly string[] Captions = ["[ffdd00]영혼 공격력", "슈퍼 타격", "슈퍼 타격 확률", "슈퍼 타격 횟수", "필드 공격력"];

    private readonly record struct Sword(
        int Grade, int Attack, int SoulAttack, int BestLevel, int SuperAttack, int SuperRate, int SuperMax, int Luck, string? Name);

    public static int GRADE(int n) => gGRADE.AtOr(n, 0);

    public static int BestLevel(int n) => gBestLevel[n];

    public static int Luck(int n) => gLuck[n];

    public static string Name(int n) => Row(n).Name ?? "";

    /// <summary>The percent added to the attack on the field.</summary>
    public static int ATT(int n, int plus) => gATT[n] * (plus + 1);

    public static int SoulATT(int n, int plus) => gSoulATT[n] + plus;

    public static int SuperATT(int n, int level) => Math.Min(AtLevel(gSuperATT[n] + gSuperATT[n] * level / 10, level), 100);

    public static int SuperRATE(int n, int level) => Math.Min(AtLevel(gSuperRATE[n] + level, level), 100);

    public static int SuperMax(int n, int level) => AtLevel(gSuperMax[n] + gSuperMax[n] * level / 2, level);

    /// <summary>The caption of one of the six stat lines; the last is there only for a sword with luck.</summary>
    public static string Title(int line, int n) => line == Captions.Length && Luck(n) >= 1 ? "행운" : Captions.AtOr(line, "");

    /// <summary>The value beside the caption.</summary>
    public static string TitleVaule(int line, int n, int plus, int level) => line switch
    {
        0 => Invariant($"[ffdd00]{SoulATT(n, plus)}"),
        1 => Invariant($"{SuperATT(n, level)}%"),
        2 => Invariant($"{SuperRATE(n, level)}%"),
        3 => Invariant($"{DEF.gSuperCrtCount}/{SuperMax(n, level)}"),
        4 => Invariant($"+{ATT(n, plus)}%"),
        5 => Invariant($"{Luck(n)}"),
        _ => "",
    };

    private static Sword Row(int n) => Swords.AtOr(n, default);

    private static int[] Column(Func<Sword, int> stat) => [.. Enumerable.Range(0, SwordCodes).Select(Row).Select(stat)];

    private static int AtLevel(int value, int level) => level > DoubledAboveLevel ? value * 2 : value;
}

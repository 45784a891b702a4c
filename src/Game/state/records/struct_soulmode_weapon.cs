using System.Text;

namespace Tallowmere.Game;

/// <summary>One piece of soul gear.</summary>
public class struct_soulmode_weapon
{
    public const int MaxPlus = 10;

    private const int CodeBase = 100;
    private const int SortCount = 6;
    private const int OptionCount = 6;
    private const int RequiredValues = 7;

    private const int Normal = 0;
    private const int Equipped = 1;
    private const int PickedAsMaterial = 2;
    private const int Locked = -1;
    private const int Deleted = -100;

    /// <summary>100 + sort + 6 x set.</summary>
    public int m_Weapon;
    public int m_Plus;
    public int m_Level;
    public int m_Exp;
    public int m_Grade;
    public int m_State;

    /// <summary>Serial number, given when the piece joins its list.</summary>
    public int m_MakeIndex;
    public int m_OptionATT;
    public int m_OptionDEF;
    public int m_OptionHP;
    public int m_OptionCRT;
    public int m_OptionLUK;
    public int m_OptionSPD;

    /// <summary>The grade: one of the grade table's, where the grade-up stops.</summary>
    public static readonly Bound<int> GradeBound = Bound<int>.Level(0, DEF_Balancing_SoulMode.GRADE_MAX - 1);

    /// <summary>The plus, which stops at <see cref="MaxPlus"/>.</summary>
    public static readonly Bound<int> PlusBound = Bound<int>.Level(0, MaxPlus);

    private static readonly Bound<int>[] LevelBounds = [.. DEF_Balancing_SoulMode.GRADE_LEVEL_MAX.Select(top => Bound<int>.Level(0, top))];

    private static readonly Bound<int>[] ExpBounds = [.. DEF_Balancing_SoulMode.GRADE_LEVEL_EXP.Select(perLevel => Bound<int>.Range(0, perLevel - 1))];

    private static readonly Bound<int>[] CodeBounds = [.. Enumerable.Range(0, SortCount).Select(CodeBoundOf)];

    /// <summary>Normal, equipped, picked as material, locked or flagged for removal; any other state is none of them, so normal.</summary>
    public static readonly Bound<int> StateBound = Bound<int>.Fitting(Deleted, PickedAsMaterial, state => state is Normal or Equipped or PickedAsMaterial or Locked or Deleted).FailingTo(Normal);

    /// <summary>
    /// The state of a piece listed after one worn of its kind: wearing a piece takes off the one worn before, so no
    /// other is worn; one that says so is normal.
    /// </summary>
    public static readonly Bound<int> BesideOneWorn = Bound<int>.Fitting(Deleted, PickedAsMaterial, state => state is Normal or PickedAsMaterial or Locked or Deleted).FailingTo(Normal);

    /// <summary>The level, which the feed stops at the grade's last.</summary>
    public static Bound<int> LevelBound(int grade) => LevelBounds[GradeBound.Nearest(grade)];

    /// <summary>The EXP toward the next level, which wraps at each of the grade's levels.</summary>
    public static Bound<int> ExpBound(int grade) => ExpBounds[GradeBound.Nearest(grade)];

    /// <summary>
    /// The stored code of a piece in the list of <paramref name="sort"/>: that part of the first or the second set, the
    /// two that draws give and that a set change turns into each other.
    /// </summary>
    public static Bound<int> CodeBound(int sort) => CodeBounds[Math.Clamp(sort, 0, SortCount - 1)];

    private static Bound<int> CodeBoundOf(int sort) =>
        Bound<int>.Fitting(CodeBase + sort, CodeBase + SortCount + sort, code => code - CodeBase == sort || code - CodeBase == SortCount + sort);

    /// <summary>A new piece with freshly rolled options; <paramref name="weapon"/> is sort + 6 x set.</summary>
    public struct_soulmode_weapon(int weapon, int grade, int plus, int level, int exp)
    {
        m_Weapon = CodeBound(weapon % SortCount).Nearest(weapon + CodeBase);
        m_Grade = GradeBound.Nearest(grade);
        m_Plus = PlusBound.Nearest(plus);
        m_Level = LevelBound(m_Grade).Nearest(level);
        m_Exp = ExpBound(m_Grade).Nearest(exp);
        DEF_Balancing_SoulMode.SetOption(this);
    }

    /// <summary>A piece for the saved record's walk to fill.</summary>
    private struct_soulmode_weapon()
    {
    }

    /// <summary>An empty piece, which the saved record's walk (<see cref="Walk"/>) fills.</summary>
    public static struct_soulmode_weapon FromRecord() => new();

    /// <summary>
    /// The numbers of <see cref="getSaveData"/>'s text, each by its bound, the state by <paramref name="state"/>
    /// (<see cref="StateBound"/>, or <see cref="BesideOneWorn"/>). The grade comes before what it caps: the level, the
    /// EXP and the options that its rolls give. Answers whether the piece is worn, as the record holds it.
    /// </summary>
    public static bool Walk(RecordCursor.PackedItem item, struct_soulmode_weapon piece, int sort, Bound<int> state)
    {
        item.Field(0, ref piece.m_Weapon, CodeBound(sort));
        item.Field(1, ref piece.m_Plus, PlusBound);
        int grade = item.Field(4, ref piece.m_Grade, GradeBound);
        item.Field(2, ref piece.m_Level, LevelBound(grade));
        item.Field(3, ref piece.m_Exp, ExpBound(grade));
        bool worn = item.Field(5, ref piece.m_State, state) == Equipped;
        // Only its place in the order of making: nothing reads it.
        item.Field(6, ref piece.m_MakeIndex, Bound<int>.Kept);
        for (int option = 0; option < OptionCount; option++)
            item.Optional(RequiredValues + option, ref piece.Option(option), DEF_Balancing_SoulMode.OptionBound(grade, (DEF_Balancing_SoulMode.OPTION)option), name: OptionNames[option]);
        return worn;
    }

    private static readonly string[] OptionNames = [nameof(m_OptionATT), nameof(m_OptionDEF), nameof(m_OptionHP), nameof(m_OptionCRT), nameof(m_OptionLUK), nameof(m_OptionSPD)];

    /// <summary>Reads <see cref="getSaveData"/>'s text. Pieces older than the options have none.</summary>
    /// <exception cref="FormatException">The text is not a piece of soul gear.</exception>
    public struct_soulmode_weapon(string text)
    {
        var values = new SubRecord(text);
        m_Weapon = values[0];
        m_Plus = values[1];
        m_Level = values[2];
        m_Exp = values[3];
        m_Grade = values[4];
        m_State = values[5];
        m_MakeIndex = values[6];
        for (int option = 0; option < OptionCount; option++) Option(option) = values.OrZero(RequiredValues + option);
    }

    public int Weapon => m_Weapon - CodeBase;
    public int Set => Weapon / SortCount;
    public int WeaponSort => Weapon % SortCount;
    public int Plus => m_Plus;
    public int Grade { get => m_Grade; set => m_Grade = GradeBound.Nearest(value); }
    public int Level { get => m_Level; set => m_Level = LevelBound(m_Grade).Nearest(value); }
    public int Exp { get => m_Exp; set => m_Exp = ExpBound(m_Grade).Nearest(value); }
    public int MakeIndex { get => m_MakeIndex; set => m_MakeIndex = value; }
    public bool IsFocus => m_State == Equipped;
    public bool IsLock => m_State == Locked;
    public bool IsReadyLevelUP => m_State == PickedAsMaterial;
    public bool IsDelete => m_State == Deleted;

    public string getSaveData() => AppendSaveData(new StringBuilder()).ToString();

    /// <summary>Appends the text of <see cref="getSaveData"/>.</summary>
    public StringBuilder AppendSaveData(StringBuilder text) => SubRecord.Append(text,
        m_Weapon, m_Plus, m_Level, m_Exp, m_Grade, m_State, m_MakeIndex,
        m_OptionATT, m_OptionDEF, m_OptionHP, m_OptionCRT, m_OptionLUK, m_OptionSPD);

    public int GetOption(int option) => Option(option);

    /// <summary>Adds a rolled value to an option.</summary>
    public void SetOption(int option, int value)
    {
        Option(option) = Math.Max(Option(option), 0) + value;
        DEF.DEBUG($"Soul gear option {option} : {Option(option)}");
    }

    public void ReSetOption()
    {
        for (int option = 0; option < OptionCount; option++) Option(option) = 0;
    }

    public void FocusOn() => m_State = Equipped;

    public void FocusOff() => m_State = Normal;

    public void ReadyLevelUP() => m_State = PickedAsMaterial;

    public void ReadyOff()
    {
        if (IsReadyLevelUP) m_State = Normal;
    }

    /// <summary>Flags the piece; its list drops it at the next refresh.</summary>
    public void Delete() => m_State = Deleted;

    public void ChangeSet() => m_Weapon += Set == 0 ? SortCount : -SortCount;

    public void GradeUP()
    {
        m_Grade = GradeBound.Nearest(m_Grade + 1);
        m_Plus = 0;
        m_Level = 0;
        DEF_Balancing_SoulMode.SetOption(this);
    }

    public void PlusUP(int steps) => m_Plus = PlusBound.Nearest(m_Plus + steps);

    private ref int Option(int option)
    {
        switch (option)
        {
            case 0: return ref m_OptionATT;
            case 1: return ref m_OptionDEF;
            case 2: return ref m_OptionHP;
            case 3: return ref m_OptionCRT;
            case 4: return ref m_OptionLUK;
            default: return ref m_OptionSPD;
        }
    }
}

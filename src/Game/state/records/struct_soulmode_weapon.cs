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

    /// <summary>A new piece with freshly rolled options; <paramref name="weapon"/> is sort + 6 x set.</summary>
    public struct_soulmode_weapon(int weapon, int grade, int plus, int level, int exp)
    {
        m_Weapon = weapon + CodeBase;
        m_Grade = grade;
        m_Plus = plus;
        m_Level = level;
        m_Exp = exp;
        DEF_Balancing_SoulMode.SetOption(this);
    }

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
    public int Grade { get => m_Grade; set => m_Grade = value; }
    public int Level { get => m_Level; set => m_Level = value; }
    public int Exp { get => m_Exp; set => m_Exp = value; }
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
        m_Grade++;
        m_Plus = 0;
        m_Level = 0;
        DEF_Balancing_SoulMode.SetOption(this);
    }

    public void PlusUP(int steps) => m_Plus = Math.Min(m_Plus + steps, MaxPlus);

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

using System.Text;

namespace Tallowmere.Game;

/// <summary>One soul stone.</summary>
public class struct_soulstone
{
    private const int LevelsPerGrade = 3;

    public int m_Level;

    /// <summary>Negative once the stone is flagged for removal.</summary>
    public int m_State;

    public struct_soulstone(int level) => m_Level = level;

    /// <exception cref="FormatException">The text is not one that <see cref="getSaveData"/> wrote.</exception>
    public struct_soulstone(string text)
    {
        var values = new SubRecord(text);
        m_Level = values[0];
        m_State = values[1];
    }

    public int Level => m_Level;
    public int Grade => m_Level / LevelsPerGrade;
    public bool IsDelete => m_State < 0;

    public string getSaveData() => AppendSaveData(new StringBuilder()).ToString();

    /// <summary>Appends the text of <see cref="getSaveData"/>.</summary>
    public StringBuilder AppendSaveData(StringBuilder text) => SubRecord.Append(text, m_Level, m_State);

    /// <summary>Flags the stone; its list drops it at the next refresh.</summary>
    public void Delete() => m_State = -1;
}

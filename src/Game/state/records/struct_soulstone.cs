using System.Text;

namespace Tallowmere.Game;

/// <summary>One soul stone.</summary>
public class struct_soulstone
{
    private const int LevelsPerGrade = 3;

    public int m_Level;

    /// <summary>Negative once the stone is flagged for removal.</summary>
    public int m_State;

    /// <summary>The level: the last grade's last, the highest that a draw, a box or the soul dungeon gives.</summary>
    public static readonly Bound<int> LevelBound = Bound<int>.Level(0, DEF_Balancing_SoulMode.GRADE_MAX * LevelsPerGrade - 1);

    /// <summary>Normal, or flagged for removal as <see cref="Delete"/> flags it.</summary>
    public static readonly Bound<int> StateBound = Bound<int>.Range(Removed, 0);

    private const int Removed = -1;

    public struct_soulstone(int level) => m_Level = LevelBound.Nearest(level);

    /// <summary>An empty stone, which the saved record's walk (<see cref="Walk"/>) fills.</summary>
    private struct_soulstone()
    {
    }

    public static struct_soulstone FromRecord() => new();

    /// <summary>The numbers of <see cref="getSaveData"/>'s text, each by its bound.</summary>
    public static void Walk(RecordCursor.PackedItem item, struct_soulstone stone)
    {
        item.Field(0, ref stone.m_Level, LevelBound);
        item.Field(1, ref stone.m_State, StateBound);
    }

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
    public void Delete() => m_State = Removed;
}

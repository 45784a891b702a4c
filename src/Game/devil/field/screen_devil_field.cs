/*
 * Switches between the stage field and a dungeon fight, keeping one open and the other closed.
 * StartField is the first entry, and OpenField leads back after a dungeon. The two mode changes
 * are passed on to the stage field.
 */
namespace Tallowmere.Game;

/// <summary>What lies behind the interface: either the stage field or a dungeon fight.</summary>
public sealed class screen_devil_field : Node
{
    public screen_devil_field() => Add(m_PageField.Fill().Hidden(), m_PageFieldDungeon.Fill().Hidden());

    public page_devil_field m_PageField { get; } = new();

    public page_devil_field_dungeon m_PageFieldDungeon { get; } = new();

    public void Init() => StartField();

    public void StartField()
    {
        // Called before the field first starts, so the total is worked out by then.
        DEF_DEVIL.GET_TOTAL_COMBAT_POWER();
        m_PageField.First();
        m_PageFieldDungeon.Close();
    }

    public void OpenField()
    {
        m_PageField.Open();
        m_PageFieldDungeon.Close();
    }

    public void OpenFieldDungeon(pop_devil_dungeon.DUNGEON nDungeon, int nLevel)
    {
        m_PageField.Close();
        m_PageFieldDungeon.Open(nDungeon, nLevel);
    }

    public void ChangeModeToGold() => m_PageField.LoadGoldMode();

    public void ChangeModeToExp() => m_PageField.LoadExpMode();
}

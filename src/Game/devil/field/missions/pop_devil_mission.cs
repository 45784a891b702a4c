namespace Tallowmere.Game;

/// <summary>The list of missions that can be done again and again, under the bless mission.</summary>
public sealed class pop_devil_mission : Popup
{
    private readonly icon_devil_mission_repeat[] m_Item;

    public pop_devil_mission()
    {
        Content = Kit.Popup(DevilTag.TITLE_DEVIL_MISSION, OnClick_Close,
            new ui_devil_text_mission_repeat_bless(),
            Kit.Well(Kit.List(out var rows, height: 760).EndingOnWholeRows()).Pad(0, 4)).Wide(PopupFrame.Broad);
        m_Item = rows.Rows(Enum.GetValues<DEF_DEVIL_MISSION.STAGE_REPEAT>().Length, kind => new icon_devil_mission_repeat(kind));
    }

    public void Open()
    {
        Show();
        foreach (var row in m_Item) row.Refresh();
    }

    public void OnClick_Close() => Hide();
}

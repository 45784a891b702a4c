/*
 * Asks for a last confirmation, then shows the loading dialog and calls DevilScene.Enter once
 * LoadDelay has passed.
 */
namespace Tallowmere.Game;

/// <summary>The last question before the Devil World's scene is loaded.</summary>
public class pop_event_dungeon_select : Popup
{
    private const float LoadDelay = 0.1f;

    private readonly Dialog m_UILoading = Kit.Busy("loading", Caption.Get("event.entering"));

    public pop_event_dungeon_select() => Add(m_UILoading, Kit.Popup(TAG.DEVIL_DUNGEON, Hide,
        Kit.Well(Kit.Icon("shop/gate", 170), Kit.Paragraph(TAG.TEXT_ENTER_DEVIL_DUNGEON, 28)),
        Kit.Note(TAG.TEXT_DEVIL_ALERT_TIME_SPACE),
        Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), Hide), Kit.Go("go", Caption.Get("event.enter"), OnClick)))
        .Wide(PopupFrame.Narrow));

    public void OnClick()
    {
        m_UILoading.Show();
        // The short wait gives the loading dialog time to appear before the scene change begins.
        After(LoadDelay, DevilScene.Enter);
    }

    /// <summary>
    /// The dialog goes away with the popup, so the next opening starts at the question again.
    /// </summary>
    protected override void OnHide() => m_UILoading.Hide();
}

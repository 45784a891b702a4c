/*
 * Shows the entrance to the Devil World and lets the player through only from a best stage of
 * 8000. Open sets the enter button by IsOpen and starts with the question popup hidden. A press on
 * the button tests the stage again, saves, and shows pop_event_dungeon_select, which does the
 * loading.
 */
namespace Tallowmere.Game;

/// <summary>The door to the Devil World.</summary>
public partial class pop_event_dungeon : Popup
{
    public const int OpeningStage = 8000;

    private readonly pop_event_dungeon_select m_POPSelect = new();
    private readonly KitButton m_UIEnter;

    public pop_event_dungeon() => Add(m_POPSelect, Kit.Popup(TAG.DEVIL_DUNGEON, Hide,
        new Sprite("shop/gate_scene").Sized(576, 300),
        Kit.Paragraph(TAG.TEXT_DEVIL_DUNGEON_INTRODUCE),
        Kit.Well(Kit.Note(TAG.TEXT_BUFF_GIFT_DEVIL_DUNGEON, 23)),
        Kit.Buttons(new KitButton("enter", Role.Blue, Caption.Get("event.enter"), OnClick_OpenSelectDungeon).As(out m_UIEnter))));

    public static bool IsOpen => DEF.gNewBestStage >= OpeningStage;

    /// <summary>
    /// Works on the costume that gIndex holds at the moment of the call, so gIndex has to be set
    /// first.
    /// </summary>
    public static void GiveCostume() => (DEF.gNewCostumeOpen[gIndex], DEF.gNewCostumeIndex, gSuccess) = (1, gIndex, true);

    public void Open()
    {
        m_UIEnter.Available = IsOpen;
        m_POPSelect.Hide();
        Show();
    }

    public void OnClick_OpenSelectDungeon()
    {
        // Tested here as well as in Open: a press at stage 7999 ends with the alert and a closed
        // popup, and nothing is saved.
        if (!IsOpen)
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.ALERT_DEVIL_8000STAGE));
            Hide();
            return;
        }
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        DEF_DEVIL.gSaveTime = DEF.gServerTime;
        m_POPSelect.Show();
    }
}

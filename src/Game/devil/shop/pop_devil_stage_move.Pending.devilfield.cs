/*
 * Pauses the field, shows the popup and, after a delay, takes the player back unless the stage was
 * cleared, then restarts the field.
 */
namespace Tallowmere.Game;

// TODO(devil/shop): stands in until the class is built.
public partial class pop_devil_stage_move : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open(int nBlack, int nCash, int nBless, bool nClear)
    {
        page_devil_ui.PAUSE = true;
        Show();
        After(2, () =>
        {
            // Goes back 1000 stages but not below zero: 2500 becomes 1500, and 400 becomes 0.
            if (!nClear) DEF_DEVIL.STAGE = Math.Max(DEF_DEVIL.STAGE - 1000, 0);
            page_devil_ui.PAUSE = false;
            Scene.Get<page_devil_ui>().StageFieldRestart();
            Scene.Get<page_devil_ui>().RefreshStageUI();
            Hide();
        });
    }
}

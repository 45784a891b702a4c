/*
 * Shows the installed version beside the offered one, in an optional or a forced form. Both sets
 * of buttons are built once, and Open picks between them, so the same popup can serve either case.
 */
namespace Tallowmere.Game;

/// <summary>Offers a newer version, or demands one. A demand cannot be closed.</summary>
public class pop_update : Popup
{
    private readonly Label text;
    private readonly Label installed;
    private readonly Label offered;
    private readonly KitButton later;
    private readonly KitButton quit;

    public pop_update() => Content = Kit.Popup(TAG.TEXT_UPDATE_POP_1, onClose: null,
        Kit.Well(
            Kit.Icon("app_icon", 128),
            Kit.Paragraph(size: 28).As(out text),
            Kit.Becomes(
                Kit.Text(size: 30).Named("now_version").As(out installed),
                Kit.Heading(size: 30).Named("update_version").As(out offered))).Pad(20, 24).Gap(14),
        Kit.Buttons(
            Kit.Neutral("later", TAG.TEXT_UPDATE_POP_5, OnClick_CloseUpdatePOP).As(out later),
            Kit.Danger("quit", Caption.Get("quit.leave"), RootInit.GameOff).As(out quit),
            Kit.Go("update", TAG.TEXT_UPDATE_POP_4, MyAllPlugin.GetInstance().OpenAppStore)));

    /// <summary>
    /// The later button's visibility doubles as the record of which form is open, so a forced
    /// update does not take the back key.
    /// </summary>
    protected override bool TakesBackKey => later.Visible;

    public void Open(string versionName, bool forced)
    {
        // The forced form swaps later for quit, leaving the player to update or to leave the game.
        Name = forced ? "pop_force_update" : "pop_alert_update";
        text.Text = GLOBAL.GetStringGlobal(forced ? TAG.TEXT_UPDATE_POP_2 : TAG.TEXT_UPDATE_POP_3);
        (installed.Text, offered.Text) = ("VER " + DEF_DEVICE.gVERSION_NAME, "VER " + versionName);
        (later.Visible, quit.Visible) = (!forced, forced);
        Show();
    }

    public void OnClick_CloseUpdatePOP() => Hide();

    protected override void OnBack() => OnClick_CloseUpdatePOP();
}

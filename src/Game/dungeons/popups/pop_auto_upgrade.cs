/*
 * Sells the dimension key's levels for cash in two steps: the first button opens a confirmation,
 * and only its yes button pays. Each level is written to DEF and saved, then both the hub's count
 * and this popup are redrawn. Without a manager the popup still opens, but shows an alert and does
 * not go on to the confirmation.
 */
namespace Tallowmere.Game;

/// <summary>Sells levels of the dimension key, each of which adds to the daily auto clears.</summary>
public sealed class pop_auto_upgrade : Popup
{
    private const int LevelCash = 3000;

    private readonly pop_select_dungeon m_POPSelectDungeon;
    private readonly Label level, allowance;
    private readonly Dialog confirm;

    public pop_auto_upgrade(pop_select_dungeon hub)
    {
        m_POPSelectDungeon = hub;
        Content = Kit.Popup(TAG.DUNGEON_KEY_TEXT, OnClick_Close,
            Kit.Well(new Slot(140, "dungeon/key") { Grade = 3 }, Kit.Heading(size: 32).Named("level").As(out level)),
            Kit.Note(TAG.DUNGEON_KEY_DESCRIPT, 23),
            Kit.Stat(TAG.DUNGEON_AUTO_KEY_COUNT_TITLE, out allowance),
            Kit.Buttons(LevelButton("levelup", OnClick_LevelUP_First)));
        // Cancelling and closing the dialog share one handler, which only hides it.
        Add(confirm = Kit.Dialog("confirm", Caption.Get("common.confirm"), OnClick_Confirm_NO,
            Kit.Message("dungeon/key", TAG.DUNGEON_KEY_CONFIRM),
            Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Confirm_NO), LevelButton("yes", OnClick_LevelUP))));
    }

    public void Open()
    {
        Show();
        // A confirmation left open at the last closing must not greet the player again.
        confirm.Hide();
        Refresh();
        if (DEF.gManagerLevel == 0) pop.GetInstance().OpenByString(DungeonKit.NeedsManager);
    }

    /// <summary>
    /// Both texts are read afresh from DEF, so this has to follow any change of the key's level.
    /// </summary>
    public void Refresh() => (level.Text, allowance.Text) = (DEF_String.LevelString(DEF.gAUTO_KEY_LEVEL), $"{DEF.AUTO_KEY_MAX}");

    public void OnClick_LevelUP_First()
    {
        if (DEF.gManagerLevel == 0) pop.GetInstance().OpenByString(DungeonKit.NeedsManager);
        else confirm.Show();
    }

    public void OnClick_LevelUP()
    {
        confirm.Hide();
        // The dialog is already hidden here, so a refused payment ends back at the popup with the
        // level unchanged.
        if (!Currency.Cash.TryPay(LevelCash)) return;
        DEF.gAUTO_KEY_LEVEL++;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_POPSelectDungeon.RefreshDimentionCount();
        Refresh();
    }

    public void OnClick_Confirm_NO() => confirm.Hide();

    public void OnClick_Close() => Hide();

    /// <summary>
    /// Both buttons show the price from the same constant that OnClick_LevelUP charges, so the two
    /// cannot drift apart.
    /// </summary>
    private static PriceButton LevelButton(string name, Action onClick) =>
        Kit.Price(name, "cash", onClick, Caption.Get("common.level_up")).With(button => button.SetPrice(LevelCash));
}

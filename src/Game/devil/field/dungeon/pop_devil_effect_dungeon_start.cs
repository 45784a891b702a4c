/*
 * Shows the dungeon's title and level, then hides itself and calls StartFight on the dungeon page.
 * The fight depends on this delay running out, so the page must already be set up with its boss
 * and hero when Open is called.
 */
namespace Tallowmere.Game;

/// <summary>Announces a dungeon for a second, then lets its fight begin.</summary>
public sealed class pop_devil_effect_dungeon_start : Column
{
    private const float Seconds = 1;

    private readonly Label title = Kit.Heading(size: 52).Named("title");
    private readonly Label m_TextLevel = Kit.Text(size: 72).Writes(AmountForm.Plain).Outlined().Named("stage");

    public pop_devil_effect_dungeon_start() =>
        this.Named(nameof(pop_devil_effect_dungeon_start)).Showing(Kit.Chrome("shade")).Pad(24).Wide(640).Hidden().Add(title, m_TextLevel);

    /// <summary>
    /// Kinds other than NORMAL and BOSS take the tower's title.
    /// </summary>
    public static string TitleOf(pop_devil_dungeon.DUNGEON kind) => DEF_DEVIL_GLOBAL.GET_TEXT(kind switch
    {
        pop_devil_dungeon.DUNGEON.NORMAL => DevilTag.TITLE_DUNGEON_NORMAL,
        pop_devil_dungeon.DUNGEON.BOSS => DevilTag.TITLE_DUNGEON_BOSS,
        _ => DevilTag.TITLE_DUNGEON_TOWER,
    });

    public void Open(int nLevel, pop_devil_dungeon.DUNGEON nDungeon)
    {
        Visible = true;
        (title.Text, m_TextLevel.Text) = (TitleOf(nDungeon), $"{nLevel + 1}");
        // Drops a closing still pending from an earlier Open, which would otherwise cut this
        // announcement short and start the fight twice.
        StopTasks();
        After(Seconds, CloseEffect);
    }

    private void CloseEffect()
    {
        Visible = false;
        Scene.Get<page_devil_field_dungeon>().StartFight();
    }
}

/*
 * Makes one stop for each tutorial picture, 26 in all. FirstChapter plays a new game through the
 * title until its picture comes, while LaterChapter opens a chapter directly from code and plays
 * on to the picture.
 */
namespace Tallowmere.Playtest;

/// <summary>A talk page of each kind, and every picture of the tutorial.</summary>
internal sealed class TutorialRoute : IRoute
{
    /// <summary>
    /// Kind is both the argument of Tutorial.Open and the number in the stop's name. Kind and
    /// picture must be unique together, since the name becomes the picture's file name.
    /// </summary>
    private static readonly (int Kind, string Tab, string[] Pictures)[] Chapters =
    [
        (Tutorial.HERO, "go_hero", ["back", "hero_page_1", "hero_page_2", "hero_page_3"]),
        (Tutorial.PET, "go_pet", ["pet_page_1", "pet_page_2", "pet_page_3"]),
        (Tutorial.STAGE50, "go_village", ["skill_3"]),
        (Tutorial.DUNGEON, "go_guard", ["dungeon_page_1", "dungeon_page_2"]),
        (Tutorial.STAGE100, "go_village", ["stage100_1", "stage100_2", "stage100_3"]),
        (Tutorial.RESET, "go_upgrade", ["reset_page_1", "reset_page_2", "reset_page_3"]),
        (Tutorial.LAST, "go_village", ["last_page_1", "last_page_2"]),
        (Tutorial.ENDING, "go_village", ["ending_page_2", "ending_page_3"]),
        (Tutorial.ENDING_FATHER, "go_village", ["body", "ending_page_2"]),
    ];

    public IEnumerable<Stop> Stops =>
    [
        .. ((string[])["back", "shop_page_1", "shop_page_2", "shop_page_3"]).Select(FirstChapter),
        .. Chapters.SelectMany(chapter => chapter.Pictures.Select(picture => LaterChapter(chapter.Kind, chapter.Tab, picture))),
    ];

    private static Stop FirstChapter(string picture) => new($"tutorial-01-{picture}", Preset.Early, game =>
    {
        game.New();
        game.Boot();
        game.PlayToTitle();
        // Stops at the wanted picture of the chapter that follows the title, so later pictures
        // pass through the earlier steps again.
        game.PassTitle(until: "Tutorial/" + picture);
        game.Wait(1);
    });

    private static Stop LaterChapter(int kind, string tab, string picture) => new($"tutorial-{kind:00}-{picture}", Preset.Early, game =>
    {
        game.Tap(tab);
        // The tab is tapped first, so the chapter opens with its own page behind it.
        Scene.Get<Tutorial>().Open(kind);
        game.PlayTutorial(until: "Tutorial/" + picture);
    });
}

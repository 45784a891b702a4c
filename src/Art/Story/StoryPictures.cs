/*
 * Registers the pictures of the splash, title and story by name, each with a function that draws
 * it. Pictures given a width and height are drawn about their centre, while Framed ones use the
 * coordinates of the rectangle passed in. Names with _en carry the English lettering.
 */
namespace Tallowmere.Art;

/// <summary>The splash, the title and the opening story.</summary>
internal sealed class StoryPictures : PictureFamily
{
    private const string KoreanName = "탈로미어";
    private const string EnglishName = "Tallowmere";

    private static readonly SKRect Screen = new(0, 0, 720, 1280);
    /// <summary>
    /// The origin is where the feet stand, with 20 units below it and 390 above, room for a figure
    /// 216 units tall at scale 1.8.
    /// </summary>
    private static readonly SKRect FigureFrame = new(-160, -390, 160, 20);

    public StoryPictures()
    {
        Add("title_0", Screen.Width, Screen.Height, p => Title.Splash(p, KoreanName, "전체", "전체 이용가"));
        Add("title_0_en", Screen.Width, Screen.Height, p => Title.Splash(p, EnglishName, "ALL", "For all ages"));
        Add("title/back", () => Painter.Framed(Screen, Title.Backdrop, opaque: true));
        Add("story/back", () => Painter.Framed(Screen, StoryCuts.Room, opaque: true));
        Add("title/logo", 680, 340, p => Title.Logo(p, KoreanName));
        Add("title/logo_en", 680, 340, p => Title.Logo(p, EnglishName));
        Add("story/hero", () => Painter.Framed(FigureFrame, p => p.At(0, 0, 1.8f, () => Wardrobe.Basic.DrawFigure(p, null, null))));
        // The negative width mirrors her.
        Add("story/manager", () => Painter.Framed(FigureFrame, p => p.Stretch(-1.8f, 1.8f, () => Manager.Outfit(0).DrawFigure(p))));
        foreach (var (index, draw) in StoryCuts.Panels.Index())
        {
            // The 572 by 432 panel leaves a margin of 4 on each side.
            Add($"story/cut_{index}", 580, 440, p => StoryCuts.Panel(p, draw));
        }
        Add("story/cut_7", 60, 80, p => p.Part(Drop(0, 0, 34), Ice));
        Add("story/cut_8", 300, 300, StoryCuts.Dust);
        Add("story/cut_9", 640, 760, StoryCuts.Letter);
        Add("app_icon", 128, 128, Title.AppIcon);
    }
}

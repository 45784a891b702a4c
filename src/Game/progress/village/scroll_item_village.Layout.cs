/*
 * Lays out one building's row: its picture, its name over the cycle gauge, and the level-up
 * button. The constructor fixes the page and building index for the row's lifetime, and the button
 * receives the row itself so that its taps and auto-upgrade can call back. Levels, prices and
 * times are written later by Refresh and UpdateGage.
 */
namespace Tallowmere.Game;

public partial class scroll_item_village
{
    /// <summary>
    /// Whole division raises the slot's grade every five buildings: 0 to 4 get grade 1, 5 to 9 get
    /// grade 2.
    /// </summary>
    private const int BuildingsPerGrade = 5;

    private readonly Slot m_UIBuilding;
    private readonly Label m_UIName;
    private readonly Gauge m_UIGage;
    private readonly Label m_UITime;
    private readonly village_up_button m_UIButtonUP;

    /// <summary>Keeps the name clear of the auto-upgrade buttons while one is shown.</summary>
    private readonly Node sideButtonRoom = new Node().Wide(120).Hidden();

    public scroll_item_village(page_village page, int building, Action onPicture)
    {
        (this.page, m_Index) = (page, building);
        Cells(
            new Slot(92, page_village.BuildingSprite(building), () =>
            {
                // The level is read at each tap, so the picture begins to respond once the first
                // level is bought.
                if (Level > 0) onPicture();
            })
            { Grade = 1 + building / BuildingsPerGrade }.Named("building").As(out m_UIBuilding),
            Kit.Lines(
                new Row(Kit.Text(size: 26).Left().Grow().Named("name").As(out m_UIName), sideButtonRoom).Fill(),
                new Gauge(Role.Green, 36).Pad(40, 0, 130, 0).Named("time_gage").With(gauge => gauge.Label.Writes(AmountForm.Short)).As(out m_UIGage).Holding(
                    Kit.Icon("gold", 28).Pin(Anchor.Left, 7),
                    Kit.Text(size: 21).Outlined().Right().Sized(120, 28).Pin(Anchor.Right, -14).Named("time").As(out m_UITime))).Gap(10),
            new village_up_button(this).With(button => button.Writes(AmountForm.Short)).Sized(176, 86).As(out m_UIButtonUP));
        m_UIGage.Label.Left().Named("get_gold");
    }
}

/*
 * Draws a weapon in a slot, taking its colour, sort, grade and stars out of a single info number.
 */
namespace Tallowmere.Game;

// TODO(devil/gear): stands in until the class is built.
public partial class icon_devli_weapon : Slot
{
    public icon_devli_weapon(float size)
        : base(size)
    {
    }

    public void Refresh(int nInfo)
    {
        // Read once, because both the icon and the corner text need it.
        int grade = DEF_DEVIL.GET_WEAPON_GRADE_FROM_INFO(nInfo);
        DEF_DEVIL.SET_UI_WEAPON_BACK(this, DEF_DEVIL.GET_WEAPON_COLOR_FROM_INFO(nInfo));
        DEF_DEVIL.SET_UI_WEAPON_ICON(Icon, DEF_DEVIL.GET_WEAPON_SORT_FROM_INFO(nInfo), grade);
        Corner.Text = DEF_DEVIL.TEXT_WEAPON_GRADE(grade);
        Stars = DEF_DEVIL.GET_WEAPON_STAR_FROM_INFO(nInfo);
    }
}

namespace Tallowmere.Game;

/// <summary>A weapon drawn from its code: the frame of its colour, its picture, its grade and its stars.</summary>
public class icon_devli_weapon : Slot
{
    private const string EmptyFrame = "iconback_grade1";

    private readonly icon_devil_star m_IconStar;

    public icon_devli_weapon(float size, Action? onClick = null)
        : base(size, onClick: onClick)
    {
        Add(m_IconStar = new icon_devil_star(Math.Clamp(size / 5, 16, 28)).Pin(Anchor.Bottom, 0, -4));
        Refresh(DEF_DEVIL.Empty);
    }

    /// <summary>A negative code draws an empty frame.</summary>
    public void Refresh(int nInfo)
    {
        Icon.Visible = Corner.Visible = m_IconStar.Visible = nInfo >= 0;
        if (nInfo < 0)
        {
            SpriteName = EmptyFrame;
            return;
        }

        int grade = DEF_DEVIL.GET_WEAPON_GRADE_FROM_INFO(nInfo);
        DEF_DEVIL.SET_UI_WEAPON_BACK(this, DEF_DEVIL.GET_WEAPON_COLOR_FROM_INFO(nInfo));
        DEF_DEVIL.SET_UI_WEAPON_ICON(Icon, DEF_DEVIL.GET_WEAPON_SORT_FROM_INFO(nInfo), grade);
        Corner.Text = DEF_DEVIL.TEXT_WEAPON_GRADE(grade);
        m_IconStar.Show(DEF_DEVIL.GET_WEAPON_STAR_FROM_INFO(nInfo));
    }
}

/// <summary>The row of up to three stars on a weapon or a rune.</summary>
public sealed class icon_devil_star : Pile
{
    private const int MostStars = 3;

    private readonly StarRow stars;

    public icon_devil_star(float size = 20) => Add(stars = new StarRow(size, size * MostStars));

    public void Show(int nCount) => stars.Count = Math.Clamp(nCount, 0, MostStars);
}

namespace Tallowmere.Game;

/// <summary>A row of up to six stars that shows a grade. It keeps itself centred.</summary>
public class ug_arrow : Row
{
    private const int MostStars = 6;

    private readonly float size;

    public ug_arrow(float size = 24, string sprite = "icon/star")
    {
        this.size = size;
        this.Gap(0).Rows(MostStars, _ => Kit.Icon(sprite, size).Hidden(), "arrow_");
    }

    /// <param name="nGab">From one star's centre to the next one's.</param>
    public void Show(int nCount, int nPosCenter, int nGab)
    {
        Visible = true;
        Spacing = nGab - size;
        AlignX = nPosCenter != 0 ? Align.Center : Align.Start;
        JustShow(nCount);
    }

    public void JustShow(int nCount)
    {
        for (int i = 0; i < MostStars; i++) Children[i].Visible = i < nCount;
    }
}

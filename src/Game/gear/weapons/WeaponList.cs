namespace Tallowmere.Game;

/// <summary>A ladder's list. The sword's is long and is redrawn on every automatic purchase, so only the rows in view are drawn.</summary>
public sealed class WeaponList : ScrollList
{
    private const float RowGap = 8;
    private const float Pitch = scroll_item_weapon.RowHeight + RowGap;
    private const int RowsInView = (int)(TabPage.PageHeight / Pitch) + 2;

    private readonly scroll_item_weapon[] rows;

    public WeaponList(page_hero page, DEF.WEAPON kind)
        : base("scroll_" + ((int)kind + 1), new Column().Gap(RowGap).Pad(12, RowGap))
    {
        Ladder = new WeaponLadder(kind);
        rows = Content.Rows(Ladder.LastListed + 1, level => new scroll_item_weapon(page, Ladder, level));
        GrowWeight = 1;
    }

    public WeaponLadder Ladder { get; }

    /// <summary>The only row that can be paid for.</summary>
    public scroll_item_weapon CurrentRow => rows[Math.Min(Ladder.Level, rows.Length - 1)];

    public void RefreshInfo()
    {
        foreach (var row in rows) row.RefreshInfo();
        DrawRowsInView();
    }

    public void RefreshFocus()
    {
        foreach (var row in rows) row.RefreshFocus();
    }

    public void ScrollToCurrent()
    {
        Offset = Pitch * Ladder.Level;
        DrawRowsInView();
    }

    /// <summary>After a purchase, keeps the next step in view for a player who was watching the last one.</summary>
    public void FollowCurrent()
    {
        float hidden = Pitch * (Ladder.Level + 1) + RowGap - (Offset + Height);
        if (IsShown && hidden is > 0 and < 2 * Pitch) Offset += hidden;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        DrawRowsInView();
    }

    private void DrawRowsInView()
    {
        if (!IsShown) return;
        int first = Math.Clamp((int)(Offset / Pitch) - 1, 0, rows.Length - RowsInView);
        foreach (var row in rows.AsSpan(first, RowsInView)) row.DrawInView();
    }
}

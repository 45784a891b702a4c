using static Tallowmere.Game.DEF_Balancing_rune;

namespace Tallowmere.Game;

/// <summary>The eight runes. Each takes one step per bag level; once all have, the bag goes up and doubles their bonuses.</summary>
public partial class pop_rune : Column
{
    public const int RuneCount = 8;

    private int m_FocusRune;

    public static string SpriteOf(int rune) => "rune/" + (rune + 1);

    public void Open()
    {
        TapRefresh(Enumerable.Range(0, RuneCount).FirstOrDefault(CanRise));
        Refresh();
    }

    public void OnClick_RuneUP()
    {
        int rune = m_FocusRune;
        int copies = RUNE_NeedCount(DEF.RUNE[rune]);
        int soul = RUNE_NeedSoul(DEF.RUNE[rune]);
        if (!CanRise(rune) || DEF.RUNE_COUNT[rune] < copies || !Currency.Soul.Covers(soul)) return;
        DEF.UseSoul(-soul);
        DEF.RUNE_COUNT[rune] -= copies;
        DEF.RUNE[rune]++;
        DEF.SAVE();
        Refresh();
        TapRefresh(rune);
    }

    public void OnClick_LevelUP()
    {
        int ruby = LevelUP_NeedRuby(DEF.RUNE_BAG_LEVEL);
        var emblems = LevelUP_NeedEmble(DEF.RUNE_BAG_LEVEL);
        if (!Currency.Ruby.Covers(ruby) || !Currency.Emble.Covers(emblems)) return;
        DEF.UseRuby(-ruby);
        DEF.UseEmble(-emblems);
        DEF.RUNE_BAG_LEVEL++;
        Refresh();
        TapRefresh(0);
    }

    private static bool CanRise(int rune) => DEF.RUNE[rune] == DEF.RUNE_BAG_LEVEL;

    private void TapRefresh(int n)
    {
        bool bagIsDue = !Enumerable.Range(0, RuneCount).Any(CanRise);
        m_UIBagLevel.Text = DEF_String.LevelString(DEF.RUNE_BAG_LEVEL + 1);
        m_UIBagPanel.Visible = bagIsDue;
        m_UIInfo.Visible = !bagIsDue;
        foreach (var (rune, cell) in m_UIRunes.Index()) cell.Slot.Selected = !bagIsDue && rune == n;
        if (bagIsDue) DrawBagPrice();
        else DrawFocus(m_FocusRune = n);
    }

    private void DrawBagPrice()
    {
        int ruby = LevelUP_NeedRuby(DEF.RUNE_BAG_LEVEL);
        var emblems = LevelUP_NeedEmble(DEF.RUNE_BAG_LEVEL);
        m_UIBagRuby.Text = DEF_String.GetMoneyText(ruby);
        m_UIBagEmble.Text = DEF_String.ShowShort(emblems);
        m_UIBagButton.Available = DEF.gRuby >= ruby && DEF.gEmble >= emblems;
    }

    private void DrawFocus(int rune)
    {
        var sort = (SORT)rune;
        int level = DEF.RUNE[rune];
        int copies = RUNE_NeedCount(level);
        int soul = RUNE_NeedSoul(level);
        m_UIFocusIcon.SpriteName = SpriteOf(rune);
        m_UIFocusText.Text = $"[ffdd00]{DEF_Balancing_rune.Name(sort)}[-] ({DEF_String.PercentString(Ability(sort, 0))})\n{Text(sort, 1)}";
        m_UIRaise.Label.Text = $"{DEF.RUNE_COUNT[rune]} / {copies}";
        m_UIRaise.Currency.SpriteName = CanRise(rune) ? "magic" : "icon/lock";
        if (CanRise(rune)) m_UIRaise.SetPrice(DEF_String.GetMoneyText(soul), DEF.RUNE_COUNT[rune] >= copies && DEF.gSoul >= soul);
        else m_UIRaise.SetPrice(DEF_String.LevelString(level + 1), affordable: false);
    }

    private void Refresh()
    {
        foreach (var (rune, (slot, gauge)) in m_UIRunes.Index())
        {
            slot.Icon.Tint = CanRise(rune) ? SKColors.Black : Hue.White;
            slot.Grade = CanRise(rune) ? 0 : 4;
            gauge.Set(DEF.RUNE_COUNT[rune], RUNE_NeedCount(DEF.RUNE[rune]));
        }
    }
}

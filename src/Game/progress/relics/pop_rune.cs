/*
 * Runs the rune panel, where runes are raised one step at a time and the bag is raised once no
 * rune can go further. A rune can rise while its level equals the bag's, so a raise puts it one
 * above, and raising the bag brings the two level again. Open picks the focus, the click handlers
 * change DEF and then redraw, and TapRefresh decides between the bag price and the focused rune.
 * Refresh redraws the cells and has to follow a change of counts or levels.
 */
using static Tallowmere.Game.DEF_Balancing_rune;

namespace Tallowmere.Game;

/// <summary>
/// The eight runes. Each takes one step per bag level; once all have, the bag goes up and doubles the bonuses of all but
/// the knight-soul rune.
/// </summary>
public partial class pop_rune : Column
{
    public const int RuneCount = 8;

    /// <summary>
    /// The rune that OnClick_RuneUP raises. TapRefresh leaves it alone while the bag is due, so it
    /// keeps the last rune drawn.
    /// </summary>
    private int m_FocusRune;

    public static string SpriteOf(int rune) => "rune/" + (rune + 1);

    public void Open()
    {
        // With no rune able to rise this falls back to 0, but TapRefresh then shows the bag price
        // and does not use the index.
        TapRefresh(Enumerable.Range(0, RuneCount).FirstOrDefault(CanRise));
        Refresh();
    }

    public void OnClick_RuneUP()
    {
        int rune = m_FocusRune;
        int copies = RUNE_NeedCount(DEF.RUNE[rune]);
        int soul = RUNE_NeedSoul(DEF.RUNE[rune]);
        // TryPay stands last because it spends: the other tests must pass before any souls leave
        // the balance.
        if (!CanRise(rune) || !LevelBound.Admits(DEF.RUNE[rune] + 1) || DEF.RUNE_COUNT[rune] < copies || !Currency.Soul.TryPay(soul)) return;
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
        // The bag is due only once every rune has taken its step, and never past the top.
        if (Enumerable.Range(0, RuneCount).Any(CanRise) || !LevelBound.Admits(DEF.RUNE_BAG_LEVEL + 1)) return;
        // Both balances are checked before either is taken, so a shortage of one never costs the
        // other.
        if (!Currency.Ruby.Covers(ruby) || !Currency.Emble.Covers(emblems)) return;
        Currency.Ruby.Take(ruby);
        Currency.Emble.Take(emblems);
        DEF.RUNE_BAG_LEVEL++;
        Refresh();
        TapRefresh(0);
    }

    public void OnClick_Rune_1_PET_ATT() => TapRefresh((int)SORT.PET_ATT);

    public void OnClick_Rune_2_PET_CRT() => TapRefresh((int)SORT.PET_CRT);

    public void OnClick_Rune_3_HERO_ATT() => TapRefresh((int)SORT.HERO_ATT);

    public void OnClick_Rune_4_HERO_CRT() => TapRefresh((int)SORT.HERO_CRT);

    public void OnClick_Rune_5_SHOP() => TapRefresh((int)SORT.SHOP);

    public void OnClick_Rune_6_MONSTER_JEWEL() => TapRefresh((int)SORT.MONSTER_JEWEL);

    public void OnClick_Rune_7_MONSTER_GOLD() => TapRefresh((int)SORT.MONSTER_GOLD);

    public void OnClick_Rune_8_KNIGHT_SOUL() => TapRefresh((int)SORT.KNIGHT_SOUL);

    /// <summary>
    /// With the bag at 3, a rune at 3 can rise and a rune at 4 waits for the bag.
    /// </summary>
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
        m_UIBagRuby.ShowAmount(ruby);
        m_UIBagEmble.ShowAmount(emblems);
        m_UIBagButton.Available = Currency.Ruby.Holds(ruby) && Currency.Emble.Holds(emblems);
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
        m_UIRaise.Icon.SpriteName = CanRise(rune) ? "magic" : "icon/lock";
        // A waiting rune shows a level in place of a price: with the rune at 4 and the bag at 3
        // the text is built from 5, just as the bag's own text will be once the bag reaches 4.
        if (CanRise(rune)) m_UIRaise.SetPrice(soul, usable: DEF.RUNE_COUNT[rune] >= copies);
        else m_UIRaise.SetPrice(DEF_String.LevelString(level + 1), usable: false);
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

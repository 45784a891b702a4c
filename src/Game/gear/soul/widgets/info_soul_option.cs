/*
 * Builds one strip per OPTION member up front and reuses them for whatever piece is shown. Refresh
 * asks RolledOn which options are above zero, then fills the strips from the top with GetText's
 * name and the percentage. A strip therefore stands for a place in the list, not for a fixed
 * option.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>The options that a piece of soul gear has rolled.</summary>
public sealed class info_soul_option : motion_pop
{
    /// <summary>
    /// An option's number is its place here and, through the cast in GetText, its OPTION value, so
    /// the members must run from 0 without gaps.
    /// </summary>
    private static readonly OPTION[] Options = Enum.GetValues<OPTION>();

    private readonly Label m_UIOptionEmpty = Kit.Note(Caption.Get("soul.no_options")).Named("no_options");
    private readonly Grid list = new Grid(3).Gap(6).Named("list");
    private readonly Label[] m_UIOption = new Label[Options.Length];
    private readonly Label[] m_UIOptionValue = new Label[Options.Length];

    public info_soul_option()
    {
        for (int i = 0; i < Options.Length; i++)
        {
            m_UIOption[i] = Kit.Text("", 20).Left().Grow();
            m_UIOptionValue[i] = Kit.Text("", 20).Colored(Hue.Gain).Named("value");
            list.Add(Kit.Strip(m_UIOption[i], m_UIOptionValue[i]).Pad(12, 0).Gap(4).Tall(36).Named($"option{i + 1}"));
        }
        // 78 holds two rows of strips, 36 + 6 + 36, which is six options in three columns.
        this.Named("option").Tall(78).Add(m_UIOptionEmpty, list);
    }

    public static string GetText(int nOption) => (OPTION)nOption switch
    {
        OPTION.ATT => GLOBAL.WORD_SOUL_TITLE_ATT,
        OPTION.DEF => GLOBAL.WORD_SOUL_TITLE_DEF,
        OPTION.HP => GLOBAL.WORD_SOUL_TITLE_HP,
        OPTION.CRT => GLOBAL.WORD_SOUL_TITLE_CRT,
        OPTION.LUK => GLOBAL.WORD_SOUL_TITLE_CRT_RATE,
        _ => GLOBAL.WORD_SOUL_TITLE_SPD,
    };

    /// <summary>The indices of the options that the piece has.</summary>
    public static int[] RolledOn(struct_soulmode_weapon piece) =>
        [.. Enumerable.Range(0, Options.Length).Where(option => piece.GetOption(option) > 0)];

    public void Refresh(struct_soulmode_weapon nWeapon)
    {
        m_UIOptionEmpty.Visible = nWeapon.Grade == 0;
        list.Visible = nWeapon.Grade > 0;
        int[] rolled = RolledOn(nWeapon);
        // With only options 1 and 4 rolled, rows 0 and 1 show them and the rest are hidden, still
        // holding their old text.
        foreach (var (row, strip) in list.Children.Index()) strip.Visible = row < rolled.Length;
        foreach (var (row, option) in rolled.Index())
            (m_UIOption[row].Text, m_UIOptionValue[row].Text) = (GetText(option), Invariant($"+{nWeapon.GetOption(option)}%"));
    }
}

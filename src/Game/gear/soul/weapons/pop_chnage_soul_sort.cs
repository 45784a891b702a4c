/*
 * Trades one change item and 3000 ruby for moving a piece of soul gear to the other set. Open
 * keeps the piece and draws it beside its counterpart, so it has to come before the other
 * handlers. The first button only gives way to the confirm row, and OnClick_Change_OK does the
 * trade, hides the popup and has the list play the reveal.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>Moves a piece of soul gear to the other set, for ruby and a soul time stone.</summary>
public sealed class pop_chnage_soul_sort : Popup
{
    private const int NeedRuby = 3000;
    private const string ItemSprite = "ranking/royal_11";

    private readonly pop_soul_list m_POPList;
    private readonly SoulWeaponIcon m_UIIcon = new(140), m_UIIconNext = new(140);
    private readonly Label m_UINameNext;
    private readonly RubyAndItemButton m_ButtonFirst, m_ButtonConfirm_OK;
    private readonly Row m_Confirm;
    private struct_soulmode_weapon m_Weapon = null!;

    public pop_chnage_soul_sort(pop_soul_list list)
    {
        m_POPList = list;
        m_ButtonFirst = new("change", TAG.WORD_CHANGE_SET, NeedRuby, ItemSprite, OnClick_Change);
        m_ButtonConfirm_OK = new("ok", Caption.Get("common.ok"), NeedRuby, ItemSprite, OnClick_Change_OK);
        Content = Kit.Popup(TAG.WORD_CHANGE_SET, OnClick_Close,
            Kit.Well(
                new Row(m_UIIcon, Kit.Icon("icon/arrow_right", 60), m_UIIconNext).Gap(24),
                Kit.Text("", 25).Outlined().As(out m_UINameNext)).Pad(20),
            Kit.Note(TAG.SOUL_CHANGE_SORT_TIP),
            m_ButtonFirst.Wide(320),
            Kit.Even(Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Change_NO), m_ButtonConfirm_OK).As(out m_Confirm));
    }

    public void Open(struct_soulmode_weapon nWeapon)
    {
        m_Weapon = nWeapon;
        Show();
        Refresh();
    }

    public void Refresh()
    {
        // The counterpart has a code PART_COUNT away, up from set 0 and down from the other set.
        // This serves the preview alone; ChangeSet is what alters the piece.
        int other = m_Weapon.Weapon + (m_Weapon.Set == 0 ? PART_COUNT : -PART_COUNT);
        m_UIIcon.Show(m_Weapon);
        m_UIIconNext.Show(other, m_Weapon.Grade);
        m_UINameNext.Text = WeaponName(other, m_Weapon.Grade);
        m_ButtonFirst.Owned.Text = m_ButtonConfirm_OK.Owned.Text = Invariant($"{DEF.gRankingItemChangeSet}/1");
        (m_ButtonFirst.Visible, m_Confirm.Visible) = (true, false);
    }

    public void OnClick_Change() => (m_ButtonFirst.Visible, m_Confirm.Visible) = (false, true);

    public void OnClick_Change_OK()
    {
        // Ruby and item are both checked before either is taken, so a refusal leaves the piece and
        // both stocks as they were. The save follows all three changes and stores them together.
        if (!Currency.Ruby.Covers(NeedRuby)) return;
        if (DEF.gRankingItemChangeSet < 1)
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.SOUL_CHANGE_SORT_TIP));
            return;
        }
        DEF.gRankingItemChangeSet--;
        m_Weapon.ChangeSet();
        Currency.Ruby.Take(NeedRuby);
        DEF.SAVE();
        Hide();
        m_POPList.StartChangeSET();
    }

    /// <summary>
    /// Going through Refresh brings back the first button, so cancelling leaves the popup open at
    /// its first stage.
    /// </summary>
    public void OnClick_Change_NO() => Refresh();

    public void OnClick_Close() => Hide();
}

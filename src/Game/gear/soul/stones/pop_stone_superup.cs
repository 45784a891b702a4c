/*
 * Confirms and carries out one super level for the necklace given to Open. Refresh shows the
 * necklace at its present and next level, the field it needs and the price. OnClick_SUPERUP tests
 * the conditions again, takes both payments, raises the saved level and saves, then refreshes the
 * pop_stone_upgrade behind it and hides. The level is read from the saved array at each use, so no
 * copy can fall behind.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>Raises a soul necklace's super level, for gems and costume scrolls.</summary>
public partial class pop_stone_superup : Popup
{
    private readonly pop_stone_upgrade m_POPUpgrade;
    private readonly Slot m_UIIcon = new(140), m_UIIconNext = new(140);
    private readonly Label m_UITitle, m_UICondition;
    private readonly PriceButton m_UIButton;
    private DEF.SoulStone m_Sort;

    public pop_stone_superup(pop_stone_upgrade page)
    {
        m_POPUpgrade = page;
        Content = Kit.Popup(TAG.WORD_SUPER_UPGRADE, OnClick_Close,
            Kit.Well(
                new Row(m_UIIcon, Kit.Icon("icon/arrow_right", 60), m_UIIconNext).Gap(24),
                Kit.Paragraph(size: 24).As(out m_UITitle),
                Kit.Paragraph(size: 22).Named("condition").As(out m_UICondition)).Pad(20).Gap(16),
            Kit.Even(
                Currency.Cash.Wallet(),
                Kit.Wallet("costume_scroll", () => DEF.gCOSTUME_SUPER_TICKET, text: Invariant($"{{0}} / {NEED_SCROLL}"))),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Close),
                Kit.Price("ok", "cash", OnClick_SUPERUP).Pays(Currency.Cash).As(out m_UIButton)));
    }

    private int Level => DEF.SOUL_NACKLACE_LEVEL[(int)m_Sort];

    /// <summary>
    /// Leaving level 0 needs field 3, level 1 needs field 6, and level 4 needs field 15.
    /// </summary>
    private int NeededField => pop_stone_upgrade.NEED_SOUL_FIELD_LEVEL(Level);

    /// <summary>
    /// The needed field counts from 1 and the stored one from 0, hence the added one: where field 3
    /// is needed, a stored 2 is enough.
    /// </summary>
    private bool IsFieldOpen => DEF.gSoulFieldOpen + 1 >= NeededField;

    public void Open(DEF.SoulStone nSort)
    {
        m_Sort = nSort;
        Show();
        Refresh();
    }

    public void Refresh()
    {
        m_UIIcon.Set(SpriteNameRing(m_Sort), Level, stars: Level + 1);
        m_UIIconNext.Set(SpriteNameRing(m_Sort), Level + 1, stars: Level + 2);
        m_UITitle.Text = GLOBAL.TEXT_SOUL_NACKLACE_SUPERUP
            .Replace("[P]", Invariant($"{pop_stone_upgrade.SUPER_UP_VALUE(m_Sort)}"))
            .Replace("[N]", NecklaceName(m_Sort));
        m_UICondition.Text = (IsFieldOpen ? "[28FF00]" : "[ff0000]")
            + GLOBAL.TEXT_SOUL_NACKLACE_SUPERUP_SOUL_FIELD.Replace("[L]", Invariant($"{NeededField}"));
        m_UIButton.SetPrice(NEED_CASH, usable: IsFieldOpen);
    }

    public void OnClick_SUPERUP()
    {
        if (!pop_stone_upgrade.SuperLevelBound.Admits(Level + 1)) return;
        // Gems, scrolls and field are tested together before either Take, so that a shortage of
        // one never costs the player the other.
        if (!Currency.Cash.Covers(NEED_CASH) || !Currency.SuperTicket.Covers(NEED_SCROLL) || !IsFieldOpen) return;
        Currency.Cash.Take(NEED_CASH);
        Currency.SuperTicket.Take(NEED_SCROLL);
        DEF.SOUL_NACKLACE_LEVEL[(int)m_Sort] = pop_stone_upgrade.SuperLevelBound.Nearest(Level + 1);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_POPUpgrade.Refresh();
        Hide();
    }

    public void OnClick_Close() => Hide();
}

/*
 * Sells three upgrades for devil points, one row each. Refresh reads a row's level and keeps the
 * price of the next one in m_NeedPoint, which is what OnClick_Upgrade checks and charges. Refresh
 * must therefore run before the first tap, as Open sees to, and again after each purchase.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_DATA;
using static Tallowmere.Game.DEF_String;

namespace Tallowmere.Game;

/// <summary>The temple shop, where devil points buy attack, critical and HP.</summary>
public sealed class pop_devil_god_castle_shop : Popup
{
    /// <summary>
    /// The position is the index into DEVIL_GOD_TEMPLE_ABILITY and the price and effect tables,
    /// while the RUNE gives only picture and name. Reordering would show one ability with another's
    /// level.
    /// </summary>
    private static readonly RUNE[] Upgrades = [RUNE.ATTACK, RUNE.CRITICAL, RUNE.HP];

    private readonly icon_devil_temple_upgrade[] rows;

    public pop_devil_god_castle_shop()
    {
        Content = Kit.Popup(DevilTag.TITLE_SHOP, Hide, pop_devil_god_castle.Points(), new Column().Gap(8).As(out var list));
        rows = list.Rows(Upgrades.Length, index => new icon_devil_temple_upgrade(index, Upgrades[index]), "upgrade_");
    }

    public void Open()
    {
        foreach (var row in rows) row.Refresh();
        Show();
    }
}

/// <summary>One upgrade of the temple shop.</summary>
public sealed class icon_devil_temple_upgrade : ListRow
{
    private readonly int m_Index;
    private readonly RUNE ability;
    private readonly Label title = Kit.Text("", 26);
    private readonly Label value = Kit.Text("", 24);
    private readonly PriceButton button;
    private BigInteger m_NeedPoint;

    public icon_devil_temple_upgrade(int index, RUNE kind)
    {
        (m_Index, ability) = (index, kind);
        var picture = new Slot { Grade = 3 };
        SET_UI_RUNE_ICON(picture.Icon, kind);
        Cells(picture, Kit.Lines(title, value), button = Kit.Price("button", "devil/point", OnClick_Upgrade, DevilTag.WORD_LEVELUP).Pays(Currency.DevilGodPoint).Writes(AmountForm.Short).Wide(170));
    }

    public void Refresh()
    {
        int level = DEVIL_GOD_TEMPLE_ABILITY[m_Index];
        title.Text = $"[53FF00]{LevelString(level)}[-] {TEXT_RUNE_NAME(ability)}";
        // The total is for the present level and the bracket for the next: at level 4 they are
        // looked up with 4 and 5.
        value.ShowAmounts("{0} [ff0000](+{1})", DATA_DEVIL_GOD_SHOP_ABILIT_TOTAL(m_Index, level), DATA_DEVIL_GOD_SHOP_ABILIT_BASIC(m_Index, level + 1));
        m_NeedPoint = DATA_DEVIL_GOD_SHOP_NEED_POINT(m_Index, level);
        button.SetPrice(m_NeedPoint);
    }

    public void OnClick_Upgrade()
    {
        if (DEF_DEVIL_GODPOINT < m_NeedPoint)
        {
            GearKit.Alert(DEF_DEVIL_GLOBAL.GET_TEXT(DevilTag.ALERT_LESS));
            return;
        }

        pop_devil_ability_up.ShowGainOf(() =>
        {
            // UseDevilGodPoint adds what it is given, as the sacrifice does with its winnings, so
            // a cost goes in negative.
            UseDevilGodPoint(-m_NeedPoint);
            DEVIL_GOD_TEMPLE_ABILITY[m_Index]++;
            // Saved after both changes, so the record holds the payment and the level together.
            SAVE(1);
        });
        Refresh();
    }
}

/*
 * Sells five bonuses level by level for world boss points. A row keeps only its index: its level
 * and price are read again on each use, and Refresh brings the labels, badge and button up to date
 * when the column is shown and after a purchase.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>Five bonuses for the main game, bought level by level with world boss points.</summary>
public sealed class pop_devil_stage_reward_shop : Column
{
    /// <summary>
    /// The length sets the number of rows, and an item's position here is also its index into the
    /// levels, names and effect texts, so the order must match theirs.
    /// </summary>
    private static readonly string[] Pictures = ["devil/anvil", "rune_2", "book_2_w", "devil/gold", "icon/bag"];

    public pop_devil_stage_reward_shop() => this.Rows(Pictures.Length, item => new ItemRow(this, item));

    public void Refresh()
    {
        foreach (var row in Children.OfType<ItemRow>()) row.Refresh();
    }

    protected override void OnShow() => Refresh();

    private sealed class ItemRow : ListRow
    {
        private readonly pop_devil_stage_reward_shop shop;
        private readonly int m_Index;
        private readonly Label title, effect;
        private readonly PriceButton button;
        private readonly Badge ready;

        public ItemRow(pop_devil_stage_reward_shop shop, int item)
            : base(height: 136)
        {
            (this.shop, m_Index) = (shop, item);
            button = Kit.Price("button", "devil/boss_point", OnClick_Upgrade, DevilTag.WORD_LEVELUP).Pays(Currency.DevilBossPoint).Writes(AmountForm.Short).Wide(140).Badged(out ready);
            Cells(ShopKit.Framed(Pictures[item], 84), Kit.Lines(Kit.Text(size: 22).As(out title), Kit.Note(size: 20).Writes(AmountForm.Grouped, AmountForm.Plain).As(out effect)), button);
        }

        private int Level => WORLD_BOSS_SHOP_ITEM_LEVEL[m_Index];

        /// <summary>
        /// Depends on the level alone, so two items at the same level cost the same.
        /// </summary>
        private BigInteger Price => DEF_DEVIL_DATA.WORLD_BOSS_POINTSHOP_NEED(Level);

        public void Refresh()
        {
            title.Text = $"[FFA500]{DEF_String.LevelString(Level)} {DEF_DEVIL_GLOBAL.WORLD_BOSS_SHOP_ABILITY_NAME[m_Index]}[-]";
            // The two amounts fill [P] and {1} in that order, matching the Grouped and Plain forms
            // given to the label.
            effect.ShowAmounts(DEF_DEVIL_GLOBAL.WORLD_BOSS_SHOP_ABILITY[m_Index].At("[P]") + " (+{1}%)",
                DEF_DEVIL_DATA.WORLD_BOSS_POINTSHOP_ABILITY(Level), DEF_DEVIL_DATA.WORLD_BOSS_POINTSHOP_UP_AMOUNT_ABILITY(Level));
            ready.Visible = Currency.DevilBossPoint.Holds(Price);
            button.SetPrice(Price);
        }

        private void OnClick_Upgrade()
        {
            if (!PointShopLevels.Admits(Level + 1)) return;
            // Price follows Level, so the payment has to come before the level rises; afterwards
            // it would charge for the level after.
            if (!Currency.DevilBossPoint.TryPay(Price)) return;
            WORLD_BOSS_SHOP_ITEM_LEVEL[m_Index]++;
            SAVE(1);
            // The items draw on one purse, so a purchase can change the ready badge of the other
            // rows too.
            shop.Refresh();
        }
    }
}

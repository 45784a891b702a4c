/*
 * Shows the bonus box in two frames, first the closed box and then the rubies in it, and books the
 * reward once it is claimed. DEF.gIAPPointBoxOpen, the number of boxes opened so far, is the level
 * that picks price, reward and label. Open fills both frames, OnClick_BoxOpen only swaps them, and
 * OnClick_GetBonus settles the points and saves.
 */
namespace Tallowmere.Game;

/// <summary>The box of rubies that a full gauge of Lucky Points opens. Each box raises the next one's level.</summary>
public class pop_shop_bonus : Popup
{
    private static readonly (int Points, int Rubies)[] Levels = [(10, 10), (30, 50), (50, 100), (80, 200), (100, 300), (150, 500)];

    private readonly page_shop m_PageShop;
    private readonly PopupFrame m_Box, m_Result;
    private readonly Label m_UIBoxLevel, m_UICount;

    public pop_shop_bonus(page_shop nShop)
    {
        m_PageShop = nShop;
        m_Box = Kit.Popup(TAG.WORD_SHOP_POINT, Hide,
            ShopKit.Display("shop/bonus_box", Kit.Heading("", 34).Named("level").As(out m_UIBoxLevel)),
            Kit.Buttons(Kit.Go("open", Caption.Get("shop.open"), OnClick_BoxOpen))).Wide(PopupFrame.Narrow).Named("box");
        // Closing this frame claims as well, so a box once opened is not dismissed without its
        // reward.
        m_Result = Kit.Popup(TAG.WORD_SHOP_POINT, OnClick_GetBonus,
            ShopKit.Display("shop/ruby_5", Kit.Amount("ruby", out m_UICount, 36)),
            Kit.Buttons(Kit.Go("get", Caption.Get("common.claim"), OnClick_GetBonus))).Wide(PopupFrame.Narrow).Named("result");
        Add(m_Box, m_Result);
    }

    private static int TopLevel => Levels.Length - 1;

    /// <summary>The points that the box of a level costs.</summary>
    public static int BonusMaxGage(long level) => RowOf(level).Points;

    /// <summary>The rubies in the box of a level.</summary>
    public static int BonusCount(long level) => RowOf(level).Rubies;

    /// <summary>
    /// Levels count from 0 but are shown from 1: level 4 passes 5 to LevelString, and level 5
    /// onwards reads LV.MAX.
    /// </summary>
    public static string LevelText(long level) => level < TopLevel ? DEF_String.LevelString((int)level + 1) : "LV.MAX";

    public void Open()
    {
        m_UIBoxLevel.Text = LevelText(DEF.gIAPPointBoxOpen);
        m_UICount.Text = $"{BonusCount(DEF.gIAPPointBoxOpen)}";
        (m_Box.Visible, m_Result.Visible) = (true, false);
        Show();
    }

    public void OnClick_BoxOpen()
    {
        m_Box.Visible = false;
        m_Result.Play();
    }

    public void OnClick_GetBonus()
    {
        // Reward and cost are both read before the level goes up. At level 0 with 13 points, the
        // box is worth 10 rubies, 3 points remain, and the next box costs 30.
        DEF.UseRuby(BonusCount(DEF.gIAPPointBoxOpen));
        DEF.gIAPPoint -= BonusMaxGage(DEF.gIAPPointBoxOpen);
        DEF.gIAPPointBoxOpen++;
        DEF.SAVE();
        m_PageShop.RefreshIAPGage();
        if (DEF.gIAPPointBoxOpen <= TopLevel) m_PageShop.BonusLevelUP();
        Hide();
    }

    /// <summary>
    /// A level outside the table, negative ones included, gets the last row: 150 points for 500
    /// rubies.
    /// </summary>
    private static (int Points, int Rubies) RowOf(long level) => Levels[level >= 0 && level < TopLevel ? level : TopLevel];
}

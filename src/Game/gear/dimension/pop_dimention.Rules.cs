namespace Tallowmere.Game;

// The dimension screen's names for the items' rules, which live in DimensionItems.
public partial class pop_dimention
{
    public const int MAX_DIMENTION = DimensionItems.Count;

    public static int GetValue(int nIndex) => DimensionItems.Percent(nIndex);

    public static int GetItemLevel(int count) => DimensionItems.ItemLevel(count);

    public static float GetItemGage(float count) => DimensionItems.ItemGage(count);

    /// <summary>The next draw's price, which follows the draws made in this period and not the argument.</summary>
    public static int getNeedDimetion(int nCount) => DimensionItems.NextDrawPrice;
}

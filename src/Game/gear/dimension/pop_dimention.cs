/*
 * Runs the dimension screen: it describes owned items, sells draws for dimension stones and tracks
 * the period that sets their price. OpenResult pays, rolls an item, stores and saves it, and only
 * then shows the result, so the animation has no effect on what was won. The first draw starts a
 * period, and OnFrame ends it when the time is up, which resets the draw count and so the price.
 */
namespace Tallowmere.Game;

/// <summary>The dimension items and their draw, whose price rises with each draw of the day.</summary>
public partial class pop_dimention : Column
{
    private const int DrawableItems = 18;
    private const int ItemsPerStar = 6;
    private const int m_RewardMax = 50;
    private const long PeriodMilliseconds = 86_400_000;

    private int m_ResultItem;

    private static int Price => getNeedDimetion(DEF.gDimentionCount);

    public static void DrawItem(Slot slot, int item) => slot.Set($"dimention_{item + 1}", item / ItemsPerStar + 1, item / ItemsPerStar + 1);

    public void Open()
    {
        Visible = true;
        m_UIDraw.SetPrice(Price);
        // The search runs down from item 17, so the highest drawable item that is owned is
        // described first; items from 18 up are not looked at.
        int owned = Array.FindLastIndex(DEF.gDimention, DrawableItems - 1, count => count > 0);
        if (owned >= 0) ChangeText(owned, -1);
        else m_UIEmpty.Visible = true;
        OnFrame();
    }

    /// <summary>Describes an item. With <paramref name="nNew"/> at 0 or more it is marked as just drawn.</summary>
    public void ChangeText(int nIndex, int nNew)
    {
        foreach (var cell in m_Items) cell.Refresh(nIndex, nNew >= 0);
        (m_UIInfo.Visible, m_UIEmpty.Visible) = (true, false);
        int count = DEF.gDimention[nIndex], level = GetItemLevel(count);
        DrawItem(m_UIIcon, nIndex);
        m_UIName.ShowAmounts($"[EBAC2BFF]{GLOBAL.DIMENTION_NAME[nIndex]}[-]\n{GLOBAL.DIMENTION_TEXT[nIndex].At("[%]")}", GetValue(nIndex));
        m_UILevel.Text = level == DimensionItems.TopItemLevel ? "LV.MAX" : DEF_String.LevelString(level);
        (m_UIGage.Visible, m_UIGage.Value) = (level < DimensionItems.TopItemLevel, GetItemGage(count));
    }

    public void OpenResult()
    {
        // StartPeriod runs only for the period's first draw, and only if the stones suffice. If it
        // gets no valid day start, the draw stops before anything is taken.
        if (!Currency.DimensionStone.Covers(Price) || (DEF.gDimentionCount == 0 && !StartPeriod())) return;
        Currency.DimensionStone.Take(Price);
        DEF.gDimentionCount++;
        m_UIDraw.SetPrice(Price);

        m_ResultItem = RollItem();
        int before = DEF.gDimention[m_ResultItem];
        // At the top level the count stays put and the result popup shows a cash reward of 50
        // instead.
        bool wasMax = GetItemLevel(before) == DimensionItems.TopItemLevel;
        if (wasMax) DEF.UseCash(m_RewardMax);
        else DEF.gDimention[m_ResultItem]++;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        ChangeText(m_ResultItem, m_ResultItem);
        m_POPResult.Open(m_ResultItem, before, wasMax ? m_RewardMax : 0);
    }

    protected override void OnFrame()
    {
        if (DEF.gDimentionTime == 0)
        {
            ShowTime(GLOBAL.DIMENTION_GATCHA);
            return;
        }
        long seconds = (long)((DEF.gDimentionTime - DEF.gServerTime) * 0.001f);
        // With no time left to show, the period ends only once a server time above 0 is known;
        // until then the label and the price stay.
        if (DEF.GetIngTimeFormat(seconds, twoLines: false) is { } left) ShowTime(left);
        else if (DEF.gServerTime > 0) EndPeriod();
    }

    /// <summary>Until a draw starts the day's period the label names the draw; then it counts down to the price's reset.</summary>
    private void ShowTime(string text)
    {
        if (text != m_UITime.Text) m_UITime.Text = text;
    }

    private static bool StartPeriod()
    {
        long dayStart = MyCheckTimeCheat.GetInstance().getTimeBase();
        if (dayStart >= 0) DEF.gDimentionTime = dayStart + PeriodMilliseconds;
        return dayStart >= 0;
    }

    private static int RollItem()
    {
        // Of the rolls 0 to 999, 150 give three stars, 250 two and 600 one. The same roll picks
        // the item within its stars: 100 gives 100 % 6 + 6 * 2 = item 16, and 400 gives item 4.
        int roll = Rng.Range(0, 10_000) % 1000;
        int stars = roll switch { < 150 => 3, < 400 => 2, _ => 1 };
        return roll % ItemsPerStar + ItemsPerStar * (stars - 1);
    }

    private void EndPeriod()
    {
        (DEF.gDimentionTime, DEF.gDimentionCount) = (0, 0);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_UIDraw.SetPrice(Price);
    }
}

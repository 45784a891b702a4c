/*
 * Pins the exact text and fill values that the game's static display helpers return for given
 * numbers. Each theory feeds one helper directly, with no game state set up.
 */
namespace Tallowmere.Game.Tests;

public class NumberTextTests
{
    /// <summary>
    /// Digits past the third are cut, not rounded: 1059 shows 1.05A. Each further three digits move
    /// one unit on, so 79 digits give the 26th, Z, and 82 the 27th, a. The length counts the minus
    /// sign: -12 becomes -12000.
    /// </summary>
    [Theory]
    [InlineData("999", 3, "999")]
    [InlineData("1059", 4, "1.05A")]
    [InlineData("1", 5, "10.0A")]
    [InlineData("999999", 6, "999A")]
    [InlineData("123", 79, "1.23Z")]
    [InlineData("123", 82, "1.23a")]
    [InlineData("123", 163, "1.23BB")]
    [InlineData("123", 313, "1.23zz")]
    [InlineData("123", 316, "1.23aA")]
    [InlineData("1", 547, "1.00cZ")]
    [InlineData("1", 550, "1.00+157")]
    [InlineData("-12", 6, "-12.0A")]
    public void Huge_numbers_are_cut_to_three_digits_and_a_unit(string head, int length, string shown) =>
        Assert.Equal(shown, DEF_String.ShowShort(head.PadRight(length, '0')));

    [Theory]
    [InlineData("999", "999")]
    [InlineData("123456", "123,456")]
    [InlineData("1000000", "1,000,000")]
    [InlineData("-123456", "-123,456")]
    public void Money_is_grouped(string digits, string shown) => Assert.Equal(shown, DEF_String.GetMoneyText(digits));

    /// <summary>
    /// The comparison is exact: a third must come out as 0.333333f, which is a different float from
    /// 1f / 3. A zero maximum gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, 3, 1)]
    [InlineData(1, 3, 0.333333f)]
    [InlineData(-1, 3, 0)]
    public void Gauges_stay_between_empty_and_full(int left, int max, float fill) => Assert.Equal(fill, DEF_String.Gage(left, max));

    [Theory]
    [InlineData(0, false, null)]
    [InlineData(86399, true, "23:59:59")]
    [InlineData(86400, false, "DAY1 00:00:00")]
    [InlineData(12 * 86400 + 3661, true, "DAY12\n01:01:01")]
    public void Countdowns_show_days_only_when_there_are_any(long seconds, bool twoLines, string? shown) =>
        Assert.Equal(shown, DEF.GetIngTimeFormat(seconds, twoLines));
}

/*
 * Checks that a day saved as a yyyymmdd number reads as a date in the chosen language, while an
 * impossible one such as 20261399 is shown as its digits.
 */
namespace Tallowmere.Game.Tests;

public sealed class DayTextTests : TextTest
{
    [Theory]
    [InlineData("English", 20260302, "Mar 2, 2026")]
    [InlineData("Korean", 20260302, "2026년 3월 2일")]
    [InlineData("English", 20261231, "Dec 31, 2026")]
    [InlineData("English", 20261399, "20261399")]
    public void ASavedDayReadsAsADate(string language, int day, string shown)
    {
        Speak(language);
        Assert.Equal(shown, item_mission_daily_reward.DayText(day));
    }
}

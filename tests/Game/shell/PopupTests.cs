/*
 * Checks two rules that popups keep, using small dialogs built with Kit and added to the scene
 * root. One is that a popup which opens by itself ignores clicks for a moment, while one opened by
 * a click takes them at once. The other is that a covered popup hides its title and close button
 * until the one above it goes.
 */
namespace Tallowmere.Game.Tests;

public class PopupTests
{
    [Theory]
    [InlineData("by itself", false)]
    [InlineData("at once by a click", true)]
    [InlineData("a moment after a click", true)]
    public void APopupThatOpensByItselfIgnoresTheClicksMeantForWhatItCovers(string opened, bool takesTheFirstClick)
    {
        using var game = GameDriver.Started(Preset.Early);
        int taken = 0;
        var offer = Kit.Dialog("offer", "Offer", Kit.Go("take", "Take", () => taken++));
        var opener = Kit.Dialog("opener", "Opener", Kit.Neutral("open", "Open", () =>
        {
            // The offer is shown either inside the click handler or one second later through the
            // scene, and both must count as opened by the click.
            if (opened == "at once by a click") offer.Show();
            else Scene.Root.After(1, offer.Show);
        }));
        Scene.Root.Add(opener, offer);
        opener.Show();
        game.Wait(1);

        if (opened == "by itself") offer.Show();
        else game.Tap("opener/open");
        game.WaitUntil(() => offer.Visible, seconds: 2);
        game.Click(offer.Descendants().First(node => node.Name == "take"));
        // The first count is kept before the wait, so each click is judged separately: 0 then 1
        // for a guarded popup, 1 then 2 for the others.
        int first = taken;
        game.Wait(0.6);
        game.Click(offer.Descendants().First(node => node.Name == "take"));

        Assert.Equal((takesTheFirstClick ? 1 : 0, takesTheFirstClick ? 2 : 1), (first, taken));
    }

    [Fact]
    public void APopupOverAnotherLeavesOnlyItsOwnTitleAndCloseButtonInSight()
    {
        using var game = GameDriver.Started(Preset.Early);
        var under = Kit.Dialog("under", "Under", Kit.Text("Below"));
        var over = Kit.Dialog("over", "Over", Kit.Text("Above"));
        Scene.Root.Add(under, over);
        under.Show();
        game.Wait(0.2);

        over.Show();
        game.Wait(0.2);
        // The state is captured before the upper popup is hidden, because hiding it brings the
        // lower one's parts back.
        var whileCovered = (Seen(under, "title"), Seen(under, "close"), Seen(over, "title"), Seen(over, "close"));
        var findings = ScreenCheck.Findings(game).ToList();
        over.Hide();
        game.Wait(0.2);

        Assert.Equal((false, false, true, true), whileCovered);
        Assert.DoesNotContain(findings, finding => finding.StartsWith("title under another popup"));
        Assert.True(Seen(under, "title") && Seen(under, "close"));
    }

    /// <summary>Whether the named part of a popup is drawn: shown, and not faded out by itself or what holds it.</summary>
    private static bool Seen(Popup popup, string name)
    {
        var node = popup.Descendants().First(node => node.Name == name);
        // The climb ends below the popup itself, so its own visibility is not tested. Each alpha
        // is compared singly, not multiplied along the way.
        for (var above = node; above != popup; above = above.Parent!)
            if (!above.Visible || above.Alpha < 0.1f) return false;
        return true;
    }
}

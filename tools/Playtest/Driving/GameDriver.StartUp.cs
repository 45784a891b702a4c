namespace Tallowmere.Playtest;

// The way from the first scene to the running field, by taps.
public sealed partial class GameDriver
{
    private const int MostPages = 100;

    /// <summary>From <see cref="Boot"/> through the story, the consent, the title and the first chapter, as far as each is due.</summary>
    public void PlayToField()
    {
        PlayToTitle();
        PassTitle();
    }

    /// <summary>From <see cref="Boot"/> to the main scene, or to the panel that offers a saved game before it.</summary>
    public void PlayToTitle()
    {
        WaitUntil(() => !Shows("screen_grade"));
        while (Shows("story/next")) Tap("story/next");
        WaitUntil(() => Scene.Name == Scenes.Main || Popup.Topmost is not null);
    }

    /// <param name="until">Stops the tutorial early; see <see cref="PlayTutorial"/>.</param>
    public void PassTitle(string? until = null)
    {
        if (Shows("privacy/agree")) Tap("privacy/agree");
        if (Shows("pop_agree")) Tap("check_box_first/check", "check_box_second/check", "pop_agree/ok");
        WaitUntil(() => Shows("intro/touch"));
        Tap("intro/touch");
        WaitUntil(() => !Shows("screen_intro") || Shows("Tutorial"));
        PlayTutorial(until);
    }

    /// <summary>Plays the open chapter of the tutorial to its end, or until a node is shown.</summary>
    public void PlayTutorial(string? until = null)
    {
        for (int page = 0; page < MostPages; page++)
        {
            // A page that opened by itself ignores taps for a moment, and a picture that passes by itself may be gone by then.
            WaitUntil(() => Popup.Topmost is not Tutorial shown || !shown.Children.Any(child => child is { Name: "settling" }), seconds: 1);
            WaitUntil(() => !Shows("Tutorial") || Shows("Tutorial/back") || Shows("Tutorial/touch") || Popup.Topmost is not (null or Tutorial));
            if (!Shows("Tutorial") || (until is not null && Shows(until))) return;

            // A chapter that opened by itself ignores taps for a moment, and a picture that passes by itself may be
            // gone by then: look again once it takes them.
            if (Settles(Popup.Topmost))
            {
                WaitUntil(() => !Settles(Popup.Topmost), seconds: 1);
                continue;
            }

            // A ring's button opened a popup, and the talk waits until it is closed.
            if (Popup.Topmost is not (null or Tutorial)) Back();
            else Tap(Shows("Tutorial/back") ? "Tutorial/back" : "Tutorial/touch");
        }
        throw new PlaytestException("The tutorial does not end.");
    }
}

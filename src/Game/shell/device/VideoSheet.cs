/*
 * Shows a rewarded video as a popup with a trailer, a progress bar and one button. Build creates
 * the controls and OnFrame keeps them in step with the phone's video state: the bar moves each
 * frame, the texts change once a second. The button calls Video.Close both before and after the
 * end; only its label and colour tell skipping from claiming.
 */
namespace Tallowmere.Game;

/// <summary>A rewarded video: a short trailer to watch out or to close early.</summary>
public class VideoSheet : DeviceSheet
{
    private Gauge? progress;
    private KitButton? leave;
    private int shownSeconds;

    protected override bool IsWanted => Video.IsPlaying;

    private static RewardedVideo Video => Host.Phone.Video;

    protected override Node Build()
    {
        // Makes the first frame differ from the last shown count, so the button, built with an
        // empty label, gets its text.
        shownSeconds = -1;
        return Kit.Popup(Caption.Get("video.title"), Video.Close,
            Trailer(),
            Kit.Paragraph(Caption.Get("video.slogan")),
            progress = new Gauge(Role.Gold, 36),
            leave = Kit.Go("leave", "", Video.Close).Wide(420));
    }

    protected override void OnFrame()
    {
        if (!Video.IsPlaying || progress is null || leave is null) return;
        // With 7.5 of 30 seconds left the bar stands at 0.75; a watched-out video fills it without
        // the division.
        progress.Value = Video.IsWatchedOut ? 1 : (float)(1 - Video.SecondsLeft / Video.Seconds);
        // Rounded up, so 0.2 seconds left still counts as 1 and the claim label waits for zero.
        int seconds = (int)Math.Ceiling(Video.SecondsLeft);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        progress.Text = seconds > 0 ? Caption.Get("video.left", seconds) : Caption.Get("video.done");
        leave.Label.Text = Caption.Get(seconds > 0 ? "video.skip" : "video.claim");
        leave.Role = seconds > 0 ? Role.Blue : Role.Green;
    }

    private static Node Trailer()
    {
        // The knight is added after the background and the boss, and the clipping cuts off what
        // reaches beyond 576 by 400.
        var knight = new Rig("knight", Rigs.Get("knight")).At(-100, -130);
        KnightOutfit.Showcase(knight, skin: 26, sword: 210);
        knight.Play("attack", loop: true, timeScale: 0.7f);
        return new Node("trailer",
            new Sprite("background/greenhill").At(0, -190),
            new Sprite("monster/boss").Sized(270).At(130, -15),
            knight).Sized(576, 400).Clipped();
    }
}

namespace Tallowmere.Platform;

public enum VideoEvent
{
    Shown,
    RewardEarned,
    Closed,
    ShowFailed,
}

/// <summary>A rewarded video. The game shows a card while <see cref="IsPlaying"/>; closing it once it has run out earns the reward.</summary>
public sealed class RewardedVideo
{
    private readonly Phone phone;
    private Action<VideoEvent>? viewer;
    private DateTimeOffset startedAt;

    internal RewardedVideo(Phone phone) => this.phone = phone;

    /// <summary>Whether a video can start. None is to be had without a network.</summary>
    public bool IsLoaded => !IsPlaying && phone.Http.LinkUp;

    public bool IsPlaying => viewer is not null;

    public double Seconds => phone.Settings.VideoSeconds;

    public double SecondsLeft => IsPlaying ? Math.Max(0, Seconds - (phone.Clock.GetUtcNow() - startedAt).TotalSeconds) : 0;

    public bool IsWatchedOut => IsPlaying && SecondsLeft <= 0;

    /// <param name="onEvent">Hears of this showing, each time on a later frame.</param>
    public void Show(Action<VideoEvent> onEvent)
    {
        if (!IsLoaded)
        {
            phone.Post(() => onEvent(VideoEvent.ShowFailed));
            return;
        }
        viewer = onEvent;
        startedAt = phone.Clock.GetUtcNow();
        phone.Post(() => onEvent(VideoEvent.Shown));
    }

    public void Close()
    {
        if (viewer is not { } onEvent) return;
        if (IsWatchedOut) phone.Post(() => onEvent(VideoEvent.RewardEarned));
        phone.Post(() => onEvent(VideoEvent.Closed));
        viewer = null;
    }
}

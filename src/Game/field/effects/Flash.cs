namespace Tallowmere.Game;

/// <summary>A picture that swells and fades once: a slash, a spark, a puff of smoke.</summary>
public sealed class Flash : Sprite
{
    private readonly int frames;
    private readonly float from, to;

    /// <summary>Negative while it waits to appear.</summary>
    private int frame;

    public Flash(string sprite, int frames, float from, float to)
        : base(sprite, "flash")
    {
        (this.frames, this.from, this.to) = (frames, from, to);
        (frame, Alpha) = (frames, 0);
    }

    /// <summary>Plays after a delay, unless it is waiting already: a flurry of blows must not put it off for ever.</summary>
    public void Play(float delay = 0)
    {
        if (frame >= 0) frame = -(int)(delay * Time.FramesPerSecond);
    }

    protected override void OnFrame()
    {
        if (frame >= frames) return;
        float progress = (float)++frame / frames;
        Alpha = frame > 0 ? 1 - Easing.In(progress) : 0;
        if (frame > 0) Scale = float.Lerp(from, to, Easing.Out(progress));
    }
}

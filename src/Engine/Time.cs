namespace Tallowmere.Engine;

/// <summary>Game time. Logic runs at exactly 60 frames and 50 fixed steps a second, whatever the monitor does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const int StepsPerSecond = 50;

    /// <summary>The seconds that one frame stands for.</summary>
    public const float Delta = 1f / FramesPerSecond;

    /// <summary>The seconds that one fixed step stands for.</summary>
    public const float FixedDelta = 1f / StepsPerSecond;

    /// <summary>Frames run since the stage was made.</summary>
    public static long Frame => Stage.Current.Frame;

    /// <summary>Seconds played since the stage was made.</summary>
    public static double Now => (double)Frame / FramesPerSecond;
}

namespace Tallowmere.Art;

/// <summary>Soft voices made of a few sine waves each.</summary>
internal static class Instruments
{
    /// <summary>How long a note rings after it is let go.</summary>
    public const double Ring = 0.35;

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Flute(double time, double pitch, double held)
    {
        double cycles = pitch * (time + Math.Min(1, time * 2) * 0.00012 * Sine(5 * time));
        return (Sine(cycles) + 0.22 * Sine(2 * cycles) + 0.07 * Sine(3 * cycles)) * Swell(time, 0.035, held * 0.9);
    }

    public static double MusicBox(double time, double pitch, double held) =>
        (Sine(pitch * time) * Math.Exp(-2.2 * time) + 0.25 * Sine(4 * pitch * time) * Math.Exp(-11 * time)) * Swell(time, 0.004, held);

    public static double Lute(double time, double pitch, double held) =>
        (Sine(pitch * time) + (0.5 * Sine(2 * pitch * time) + 0.25 * Sine(3 * pitch * time)) * Math.Exp(-7 * time))
        * Math.Exp(-5 * time) * Swell(time, 0.004, held);

    public static double Strings(double time, double pitch, double held) =>
        (Sine(pitch * 1.002 * time) + Sine(pitch * 0.998 * time) + 0.3 * Sine(2 * pitch * time)) * 0.5 * Swell(time, 0.4, held);

    public static double Bass(double time, double pitch, double held) =>
        (Sine(pitch * time) + 0.35 * Sine(2 * pitch * time)) * Math.Exp(-1.6 * time) * Swell(time, 0.01, held * 0.85);

    /// <summary>A tone that falls from one pitch to another as it dies away.</summary>
    public static double Drop(double time, double from, double to, double decay) =>
        Sine(to * time + (from - to) * (1 - Math.Exp(-30 * time)) / 30) * Math.Exp(-decay * time);

    /// <summary>Hiss, duller as <paramref name="brightness"/> falls from 1 to 0. Always the same, and to be read in order.</summary>
    public static Func<double, double> Noise(Func<double, double> brightness)
    {
        var random = new Random(1);
        double level = 0;
        return time => level += (random.NextDouble() * 2 - 1 - level) * brightness(time);
    }

    private static double Swell(double time, double attack, double held) =>
        Math.Min(1, time / attack) * Math.Pow(Math.Clamp(1 - (time - held) / Ring, 0, 1), 3);
}

/// <summary>The three effects. They are heard thousands of times, so they are short, low and dull.</summary>
internal static class Effects
{
    public static float[] Tap() => Once(0.09, 0.22f, time => Instruments.Drop(time, 900, 560, 55));

    public static float[] Thump() => Once(0.2, 0.6f, time => Instruments.Drop(time, 320, 105, 24));

    public static float[] Swing()
    {
        const double Length = 0.16;
        var air = Instruments.Noise(time => 0.3 - 1.5 * time);
        return Once(Length, 0.2f, time => air(time) * Math.Pow(Math.Sin(Math.PI * Math.Sqrt(time / Length)), 2));
    }

    private static float[] Once(double length, float peak, Func<double, double> sound)
    {
        var track = new Track(length);
        track.Add(0, length, sound);
        return track.Normalised(peak);
    }
}

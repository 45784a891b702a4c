namespace Tallowmere.Art;

/// <summary>A note's sample at a time after its start, given its pitch in hertz and how long it is held.</summary>
internal delegate double Instrument(double time, double pitch, double held);

/// <summary>Samples being put together. What runs over the end comes in at the start, so a loop has no seam.</summary>
internal sealed class Track(double seconds)
{
    private readonly float[] samples = new float[(int)(seconds * Mixer.SampleRate)];

    public void Add(double start, double length, Func<double, double> sound)
    {
        const double ClickGuard = 0.003;
        int first = (int)(start * Mixer.SampleRate), count = (int)(length * Mixer.SampleRate);
        for (int i = 0; i < count; i++)
        {
            double time = (double)i / Mixer.SampleRate;
            double edge = Math.Min(1, Math.Min(time, length - time) / ClickGuard);
            samples[(first + i) % samples.Length] += (float)(sound(time) * edge);
        }
    }

    /// <summary>Adds quieter repeats of everything so far, which gives the sound a room to be in.</summary>
    public void Echo(double delay, float level)
    {
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= 3; repeat++)
        {
            int shift = (int)(delay * repeat * Mixer.SampleRate);
            float gain = MathF.Pow(level, repeat);
            for (int i = 0; i < dry.Length; i++) samples[(i + shift) % samples.Length] += dry[i] * gain;
        }
    }

    public float[] Normalised(float peak)
    {
        float gain = peak / samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}

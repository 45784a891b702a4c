namespace Tallowmere.Engine;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, made in the background when they are first heard.</summary>
public sealed class AudioClip(Func<float[]> synthesise)
{
    private readonly Lazy<Task<float[]>> making = new(() => Task.Run(synthesise));

    /// <summary>The samples, waiting for them if need be.</summary>
    public float[] Samples => making.Value.Result;

    internal bool IsReady => making.Value.IsCompleted;
}

/// <summary>Plays one clip at a time.</summary>
public sealed class Voice(Mixer mixer)
{
    private int position;

    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play(AudioClip? clip)
    {
        (Clip, position, IsPlaying) = (clip, 0, clip is not null);
        mixer.Add(this);
    }

    public void Stop() => IsPlaying = false;

    internal void MixInto(Span<float> output)
    {
        if (!IsPlaying || !Clip!.IsReady) return;
        float[] samples = Clip.Samples;
        for (int i = 0; i < output.Length && IsPlaying; i++)
        {
            output[i] += samples[position] * Volume;
            if (++position == samples.Length) (position, IsPlaying) = (0, Loops);
        }
    }
}

/// <summary>Sums the playing voices. The host asks for samples between frames, on the main thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly List<Voice> voices = [];

    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices) voice.MixInto(output);
        voices.RemoveAll(voice => !voice.IsPlaying);
        foreach (ref float sample in output) sample = Math.Clamp(sample, -1, 1);
    }

    public void StopAll()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
    }

    internal void Add(Voice voice)
    {
        if (!voices.Contains(voice)) voices.Add(voice);
    }
}

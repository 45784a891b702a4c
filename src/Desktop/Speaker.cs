using SDL;
using Tallowmere.Engine;
using static SDL.SDL3;

namespace Tallowmere.Desktop;

/// <summary>Keeps the audio device supplied from the mixer. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>A tenth of a second: enough to ride out a slow frame, short enough for a hit to sound on time.</summary>
    private const int SamplesAhead = Mixer.SampleRate / 10;

    private readonly Mixer mixer;
    private readonly float[] buffer = new float[SamplesAhead];
    private SDL_AudioStream* stream;
    private bool opened;

    public Speaker(Mixer mixer) => this.mixer = mixer;

    /// <summary>
    /// Mixes what is due. The device opens at the first feed, which comes once the first frame is drawn: opening it
    /// takes a while, and the splash is silent.
    /// </summary>
    public void Feed()
    {
        if (!opened) Open();
        if (stream is null) return;
        int wanted = Math.Min(SamplesAhead, SamplesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(float));
        if (wanted <= 0) return;
        mixer.Mix(buffer.AsSpan(0, wanted));
        fixed (float* samples = buffer) SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(float));
    }

    private void Open()
    {
        opened = true;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
    }
}

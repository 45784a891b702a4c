namespace Tallowmere.Game;

/// <summary>Plays the music, and hands each effect to the next of five players so that effects overlap.</summary>
public class MySoundPlay : Node
{
    private const int Players = 5;

    private readonly Voice music = new(Stage.Current.Mixer) { Loops = true };
    private readonly MySound[] m_Sound = [.. Enumerable.Range(0, Players).Select(_ => new MySound())];
    private int m_SoundOffset;

    /// <summary>The track that is playing, if any.</summary>
    public AudioClip? Music => music.IsPlaying ? music.Clip : null;

    /// <summary>Gives every button the tap sound.</summary>
    public void Init() => Stage.Current.Pointer.Clicking = _ => Sound_TAP();

    public void Sound_TAP() => SoundEffectPlay(DEF_SOUND.getTAP, 1);

    public void Sound_ATTACK() => SoundEffectPlay(DEF_SOUND.getAttack, 0.8f);

    public void Sound_MONSTER() => SoundEffectPlay(DEF_SOUND.getMonster, 0.3f);

    public void SoundEffectPlay(AudioClip? clip, float volume)
    {
        if (!DEF_SOUND.IsOn) return;
        m_Sound[m_SoundOffset].Play(clip);
        m_Sound[m_SoundOffset].SetVolume(volume);
        m_SoundOffset = (m_SoundOffset + 1) % Players;
    }

    public void SoundEffectStop(AudioClip? clip) => m_Sound.FirstOrDefault(player => player.GetClip() == clip)?.Stop();

    public void SoundEffectStopAll()
    {
        foreach (var player in m_Sound) player.Stop();
    }

    public void PlayBGM(DEF_SOUND.BG choice)
    {
        if (DEF_SOUND.IsOn) music.Play(DEF_SOUND.getSound_PlayBG(choice));
        else StopBGM();
    }

    public void StopBGM() => music.Stop();

    public void VolumeBGM(float volume) => music.Volume = volume;
}

/// <summary>One effect player. It neither starts nor stops while the sound is off.</summary>
public class MySound
{
    private readonly Voice voice = new(Stage.Current.Mixer);

    public void Play(AudioClip? clip)
    {
        if (DEF_SOUND.IsOn) voice.Play(clip);
    }

    public void Stop()
    {
        if (DEF_SOUND.IsOn) voice.Stop();
    }

    public AudioClip? GetClip() => voice.Clip;

    public void SetVolume(float volume) => voice.Volume = volume;
}

namespace Platform;

/// <summary>Plays one clip at a time, and one-shot sounds over it. Disabling it silences them all.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 16;

    public AudioClip? Clip;

    /// <summary>Plays whenever the source is enabled.</summary>
    public bool PlayOnAwake;

    private bool _paused;

    public float Volume
    {
        get;
        set => Change(ref field, Level(value));
    } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => Change(ref field, value > LowestPitch ? Math.Min(value, HighestPitch) : LowestPitch);
    } = 1;

    public bool Loop
    {
        get;
        set => Change(ref field, value);
    }

    public bool Mute
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsPlaying => !_paused && AudioMixer.Current.CountPlaying(this) > 0;

    private VoiceSettings Settings => new(Mute ? 0 : Volume, Pitch, Loop, _paused);

    /// <summary>Plays a sound to its end without any source.</summary>
    public static void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (clip is { IsAlive: true })
            AudioMixer.Current.Play(new Voice(clip.Sound, null, oneShot: true, 1) { Settings = new(Level(volume)) });
    }

    /// <summary>Plays <see cref="Clip"/> from its start, cutting short the clip played before.</summary>
    public void Play()
    {
        AudioMixer.Current.Stop(this, oneShotsToo: false);
        UnPause();
        Begin(Clip, oneShot: false, 1);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Begin(clip, oneShot: true, Level(volumeScale));

    public void Stop()
    {
        AudioMixer.Current.Stop(this, oneShotsToo: true);
        _paused = false;
    }

    public void Pause() => Change(ref _paused, true);

    public void UnPause() => Change(ref _paused, false);

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    private static float Level(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    private void Begin(AudioClip? clip, bool oneShot, float volumeScale)
    {
        if (clip is { IsAlive: true } && IsActiveAndEnabled)
            AudioMixer.Current.Play(new Voice(clip.Sound, this, oneShot, volumeScale) { Settings = Settings });
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        AudioMixer.Current.Configure(this, Settings);
    }
}

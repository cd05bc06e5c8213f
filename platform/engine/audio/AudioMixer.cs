namespace Platform;

/// <summary>Sums the playing sounds into one stereo stream, which an output device pulls from its own thread.</summary>
/// <remarks>Without a device the sounds run their course in silence, on the frame clock.</remarks>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this many, the oldest one-shot sound makes way for a new one.</summary>
    private const int MostOneShots = 32;

    /// <summary>Louder sums are bent smoothly towards full scale instead of being cut off at it.</summary>
    private const float LimiterKnee = 0.8f;

    private static AudioMixer? _current;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private volatile bool _hasOutput;

    static AudioMixer()
    {
        Engine.Subscribe(FramePhase.Begin, () => _current?.Update());
        Engine.OnShutdown(() => _current = null);
    }

    private AudioMixer() { }

    /// <summary>The running engine's mixer; to be taken on the main thread.</summary>
    public static AudioMixer Current => _current ??= new AudioMixer();

    /// <summary>Set, from any thread, while a device calls <see cref="Mix"/>.</summary>
    public bool HasOutput
    {
        get => _hasOutput;
        set => _hasOutput = value;
    }

    internal float Volume { get; set; } = 1;
    internal bool Paused { get; set; }

    /// <summary>Fills the buffer with the next frames, left and right in turn. Safe on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(stereo, Volume, Paused);
        }

        const float Headroom = 1 - LimiterKnee;
        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
                sample = MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }

    internal void Play(Voice voice)
    {
        lock (_lock)
        {
            _voices.Add(voice);
            var oneShots = 0;
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i] is { OneShot: true, Stopped: false, IsOver: false } && ++oneShots > MostOneShots)
                    _voices[i].Stopped = true;
            }
        }
    }

    internal void Configure(AudioSource owner, VoiceSettings settings)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Owner == owner)
                    voice.Settings = settings;
            }
        }
    }

    internal void Stop(AudioSource owner, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Stopped |= voice.Owner == owner && (oneShotsToo || !voice.OneShot);
        }
    }

    /// <summary>Counts a source's sounds, or for no source the one-shot sounds that have none.</summary>
    internal int CountPlaying(AudioSource? owner)
    {
        lock (_lock)
        {
            var count = 0;
            foreach (var voice in _voices)
            {
                if (voice.Owner == owner && voice is { Stopped: false, IsOver: false })
                    count++;
            }

            return count;
        }
    }

    private void Update()
    {
        lock (_lock)
        {
            if (!HasOutput)
            {
                foreach (var voice in _voices)
                    voice.Skip(Paused ? 0 : Time.UnscaledDeltaTime);
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }
}

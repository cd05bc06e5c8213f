namespace Platform;

/// <summary>A sound, decoded and held in memory.</summary>
public sealed class AudioClip : EngineObject
{
    private AudioClip(WavFile sound) => Sound = sound;

    /// <summary>In seconds.</summary>
    public float Length => (float)Sound.Samples.Length / Sound.Channels / Sound.SampleRate;

    public int Channels => Sound.Channels;
    public int SampleRate => Sound.SampleRate;

    internal WavFile Sound { get; }

    /// <exception cref="InvalidDataException">The bytes are not a WAV file of a supported format.</exception>
    [HostOnly]
    public static AudioClip FromWav(ReadOnlySpan<byte> file) => new(WavFile.Decode(file));
}

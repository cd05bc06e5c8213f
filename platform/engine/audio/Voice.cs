/*
 * Plays one sound by keeping a position in its frames and adding resampled, scaled samples to the
 * mixer's stereo buffer. With an output device time passes through AddTo, without one through
 * Skip, and the mixer drops the voice once IsOver holds. Settings and Stopped are set from outside
 * and take effect at the next AddTo, where the gain glides to its new level.
 */
namespace Platform;

/// <summary>How a voice is to be played at the moment.</summary>
internal readonly record struct VoiceSettings(float Volume, float Pitch = 1, bool Loop = false, bool Paused = false);

/// <summary>One sound being played. Used only under the mixer's lock.</summary>
internal sealed class Voice(WavFile sound, AudioSource? owner, bool oneShot, float volumeScale)
{
    /// <summary>Changes of volume, stopping included, take five milliseconds, because a jump would click.</summary>
    private const float GainStep = 1 / (0.005f * AudioMixer.SampleRate);

    private readonly int _frames = sound.Samples.Length / sound.Channels;
    /// <summary>
    /// Counted in source frames, with a fraction because the stride is seldom whole.
    /// </summary>
    private double _position;
    /// <summary>
    /// Null means nothing is being heard, so the next AddTo starts at the wanted level without a
    /// ramp.
    /// </summary>
    private float? _gain;

    public AudioSource? Owner { get; } = owner;
    public bool OneShot { get; } = oneShot;
    public VoiceSettings Settings { get; set; }
    public bool Stopped { get; set; }

    /// <summary>
    /// A stopped voice lingers until its fade has reached 0, unless it was never heard.
    /// </summary>
    public bool IsOver => Stopped ? _gain is null or 0 : _position >= _frames;

    private bool Loops => Settings.Loop && !OneShot;
    private double FramesPerSecond => (double)sound.SampleRate * Settings.Pitch;

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(float seconds)
    {
        _gain = null;
        if (!Settings.Paused)
            Move(seconds * FramesPerSecond);
    }

    public void AddTo(Span<float> stereo, float masterVolume, bool allPaused)
    {
        var halting = Stopped || Settings.Paused || allPaused;
        var wanted = halting ? 0 : Settings.Volume * volumeScale * masterVolume;
        var gain = _gain ?? wanted;
        // Source frames per output frame: a 22050 Hz sound at pitch 1 moves by 0.5.
        var stride = FramesPerSecond / AudioMixer.SampleRate;
        // A halting voice still moves on while it fades, then holds its position at gain 0, from
        // where a paused one resumes.
        for (var i = 0; i + 1 < stereo.Length && _position < _frames && !(halting && gain == 0); i += 2)
        {
            gain = MathF.Abs(wanted - gain) <= GainStep ? wanted : gain + MathF.CopySign(GainStep, wanted - gain);
            var left = Sample(0);
            stereo[i] += gain * left;
            stereo[i + 1] += gain * (sound.Channels == 1 ? left : Sample(1));
            Move(stride);
        }

        // A sound that has run out counts as silent, so stopping it afterwards does not leave it
        // waiting for a fade.
        _gain = _position < _frames ? gain : 0;
    }

    private void Move(double frames)
    {
        _position += frames;
        // The remainder keeps the overshoot, so the loop stays in time: with 100 frames, 100.5
        // becomes 0.5.
        if (Loops && _position >= _frames && _frames > 0)
            _position %= _frames;
    }

    private float Sample(int channel)
    {
        var frame = (int)_position;
        // The last frame blends into the first when looping, and otherwise into itself.
        var next = frame + 1 < _frames ? frame + 1 : Loops ? 0 : frame;
        var (samples, channels) = (sound.Samples, sound.Channels);
        var blend = (float)(_position - frame);
        return float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], blend)
            / short.MaxValue;
    }
}

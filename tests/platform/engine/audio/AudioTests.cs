/*
 * Checks sound playback through AudioSource and AudioMixer.Current, and the round trip of WAV
 * data. Each test gets its own TestHost with one source from the constructor, and Dispose takes
 * the host down again. Level makes clips of a known level and length, and Listen pulls mixed
 * samples, so the expected sums can be worked out by hand.
 */
namespace Ozmar.Tests.Motion;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly AudioSource _source;

    public AudioTests() => _source = _host.Add<AudioSource>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The clip lasts one second, so pitch 2 ends it after 0.5 s, before the wait of 0.6 s is over.
    /// A time scale of 0 shows that playback does not follow scaled game time.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.9f, true)]
    [InlineData(false, 1, 1.1f, false)]
    [InlineData(false, 2, 0.6f, false)]
    [InlineData(true, 1, 2.5f, true)]
    public void Without_a_device_a_sound_runs_its_course_in_real_time(bool loop, float pitch, float wait, bool playing)
    {
        Time.TimeScale = 0;
        (_source.Clip, _source.Loop, _source.Pitch) = (Level(0.5f), loop, pitch);
        _source.Play();

        _host.Advance(wait);

        Assert.Equal(playing, _source.IsPlaying);
    }

    [Fact]
    public void One_shots_add_up_while_a_new_clip_cuts_the_last_short_and_disabling_silences_the_source()
    {
        (_source.Clip, _source.Volume) = (Level(0.8f), 0.5f);
        _source.Play();
        _source.PlayOneShot(Level(0.4f), 0.5f);
        AudioSource.PlayOnce(Level(0.1f));
        // The clip gives 0.8 * 0.5 = 0.4, the one-shot 0.4 * 0.5 * 0.5 = 0.1 because the source's
        // volume applies to it too, and PlayOnce 0.1.
        Assert.Equal(0.6f, Listen()[^1], 0.001f);

        _source.Clip = Level(0.2f);
        _source.Play();
        // The new clip puts 0.2 * 0.5 = 0.1 in place of the old 0.4, while both one-shots sound
        // on.
        Assert.Equal(0.3f, Listen()[^1], 0.001f);

        _source.Enabled = false;
        var fading = Listen();
        // The level falls gradually within the buffer, down to the 0.1 of PlayOnce, which does not
        // belong to the source.
        Assert.Equal(0.3f, fading[0], 0.01f);
        Assert.Equal(0.1f, fading[^1], 0.001f);
    }

    [Fact]
    public void A_crowd_of_sounds_stays_within_full_scale()
    {
        for (var i = 0; i < 100; i++)
            AudioSource.PlayOnce(Level(-0.9f));

        Assert.All(Listen(), sample => Assert.InRange(sample, -1, -0.9f));
        // Of the 100 sounds started, 32 hold a voice.
        Assert.Equal(32, AudioMixer.Current.CountPlaying(null));
    }

    [Fact]
    public void A_WAV_file_comes_back_whole_and_every_cut_of_it_is_refused()
    {
        var file = new WavFile([1, -2, 300, short.MinValue], 2, 8000).Encode();

        var sound = WavFile.Decode(file);

        Assert.Equal([1, -2, 300, short.MinValue], sound.Samples);
        Assert.Equal((2, 8000), (sound.Channels, sound.SampleRate));
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => WavFile.Decode(file.AsSpan(0, length)));
    }

    /// <summary>One second at a constant level.</summary>
    private static AudioClip Level(float level) =>
        AudioClip.FromWav(new WavFile([.. Enumerable.Repeat(WavFile.Quantize(level), 8000)], 1, 8000).Encode());

    private static float[] Listen()
    {
        var stereo = new float[1024];
        AudioMixer.Current.Mix(stereo);
        return stereo;
    }
}

using System.Runtime.InteropServices;
using Platform.Desktop;
using SDL;

namespace Ozmar.Tests.Motion;

public sealed class AudioOutputTests
{
    [Fact]
    public void A_sound_reaches_the_device_at_its_level_and_length()
    {
        using var host = new TestHost();
        var recording = host.TempPath("device.raw");
        UseDriver(host, "disk");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);

        using (new AudioOutput(AudioMixer.Current))
        {
            host.StepUntil(() => AudioMixer.Current.HasOutput);
            PlayToTheEnd(host);

            // What has been mixed is not written at once.
            var mixed = new FileInfo(recording).Length;
            host.StepUntil(() => new FileInfo(recording).Length > mixed + 20_000);
        }

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        Assert.InRange(samples.Count(sample => Math.Abs(sample * short.MaxValue - 8000) < 10), 8700, 8900);
    }

    [Fact]
    public void Without_a_device_a_sound_still_comes_to_its_end()
    {
        using var host = new TestHost();
        UseDriver(host, "none");
        using var output = new AudioOutput(AudioMixer.Current);

        PlayToTheEnd(host);

        Assert.False(AudioMixer.Current.HasOutput);
    }

    private static void UseDriver(TestHost host, string driver)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        host.OnDispose(() => SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER));
    }

    private static void PlayToTheEnd(TestHost host)
    {
        var source = host.Add<AudioSource>();
        source.Clip = AudioClip.FromWav(new WavFile([.. Enumerable.Repeat((short)8000, 800)], 1, 8000).Encode());
        source.Play();
        host.StepUntil(() => !source.IsPlaying);
    }
}

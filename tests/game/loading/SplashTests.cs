/*
 * Plays the start-up splash by itself and checks its animation sequence, its completion callback
 * and its sound settings. Show loads the splash from the built-in game content and instantiates
 * it; the tests then step time and read its public fields.
 */
using Game;

namespace Ozmar.Tests.Loading;

public class SplashTests
{
    [Fact]
    public void The_splash_holds_the_loading_for_its_first_animation_and_then_idles_with_the_logo()
    {
        using var host = new TestHost();
        var splash = Show(host);
        var calls = 0;
        splash.SetComplete(() => calls++);

        // The first animation ends between 1.1 and 1.3 seconds. Until then the callback is held
        // back and the logo stays inactive.
        host.Advance(1.1f);
        Assert.Equal((0, false), (calls, splash.logoSpine.SceneObject.ActiveSelf));
        host.Advance(0.2f);
        Assert.Equal((1, "Start_up2", "logo_appear"), (calls, splash.spine.AnimationName, splash.logoSpine.AnimationName));
        host.Advance(12);
        Assert.Equal((1, "Start_up_idle", "logo_idle"), (calls, splash.spine.AnimationName, splash.logoSpine.AnimationName));

        // A callback set after the first animation has ended runs at once, so a late subscriber
        // does not wait forever.
        splash.SetComplete(() => calls++);
        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{ "musicEnable": false }""", true)]
    [InlineData("""{ "effectEnable": "no" }""", true)]
    [InlineData("[false]", true)]
    [InlineData("{ broken", true)]
    [InlineData("""{ "effectEnable": false }""", false)]
    public void Music_and_cues_play_unless_the_player_has_turned_them_off(string setting, bool audible)
    {
        using var host = new TestHost();
        // Saved before the splash is created. Just a literal false under "effectEnable" silences
        // it, music included; wrong types, broken JSON and "musicEnable" leave the sound on.
        ArchiveHelper.SetItem("audio_settings", setting);
        var splash = Show(host);

        var cues = new List<AudioClip?>();
        for (var frame = 0; frame < 180; frame++)
        {
            // The sources change clips as the splash goes on, so they are sampled each frame.
            // Distinct then leaves the cues in order of first appearance, which the assertion
            // checks too.
            host.Step();
            cues.AddRange(splash.audioSource.Clip, splash.logoAudioSource.Clip);
        }

        Assert.Equal(audible, splash.musicSource.IsPlaying);
        Assert.Equal(audible ? [splash.clipOpen, splash.clipCat, splash.logoStart, splash.logoCat, splash.logoEnd] : [],
            cues.Where(cue => cue is not null).Distinct());
    }

    private static StartUp Show(TestHost host)
    {
        host.UseGameContent();
        return BuiltinResources.Load<ObjectTemplate>("StartUp/StartUp").Instantiate().GetComponent<StartUp>()!;
    }
}

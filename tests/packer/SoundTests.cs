using Ozmar.Packer;

namespace Ozmar.Tests.Motion;

public sealed class SoundTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    [InlineData("-:0.5 1000:0.5", 500)]
    [InlineData("200>400", 289)]
    public void A_packed_sound_has_the_pitch_of_its_notes(string notes, int cycles)
    {
        _host.UseContent(("sounds/tone.sound.json", $$"""
            { "step": 1, "voices": [{ "sustain": 1, "release": 0, "notes": "{{notes}}" }] }
            """));

        var samples = _host.Asset<AudioClip>("sounds/tone").Sound.Samples;

        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( <= 0, > 0)), cycles - 1, cycles + 1);
    }

    [Theory]
    [InlineData("Bell")]
    [InlineData("Saw")]
    [InlineData("Noise")]
    public void A_loud_chord_neither_clips_nor_clicks_at_its_ends(string wave)
    {
        var samples = Render($$"""
            { "echo": {}, "voices": [{ "wave": "{{wave}}", "volume": 3, "sustain": 1, "notes": "C4+E4+G4 C6>C9" }] }
            """);

        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 30000, 32000);
        Assert.All([samples[0], samples[^1]], sample => Assert.InRange(sample, -100, 100));
    }

    [Fact]
    public void A_loop_lasts_its_steps_and_carries_its_tail_over_the_seam()
    {
        var samples = Render("""
            { "loop": true, "voices": [{ "sustain": 1, "release": 0.2, "repeat": 2, "notes": ["-", "101"] }] }
            """);

        Assert.Equal(Synthesizer.SampleRate, samples.Length);
        Assert.InRange(samples[^1], 10000, short.MaxValue);
        Assert.InRange(samples[0] - samples[^1], -300, 300);
    }

    [Fact]
    public void A_wrong_note_is_reported_with_its_place()
    {
        var error = Assert.Throws<ContentException>(() => Render("""{ "voices": [{ "notes": ["C4", "D4 H4:2"] }] }"""));

        Assert.Equal("test.json: voices[0].notes[1]: \"H4:2\" is not a note", error.Message);
    }

    private short[] Render(string json) => Synthesizer.Render(_host.Parse(json)).Samples;
}

/*
 * Turns a sound description into a WAV file of one channel. Render has ReadVoice read and check
 * each voice, lets the instruments add their notes to one shared buffer, then applies echo, loop
 * and volume. That order matters: the loop folds in the echo's tail, and the gain is taken from
 * the final peak.
 */
using System.Text.Json;

namespace Ozmar.Packer;

/// <summary>Makes the samples of a sound from its description: voices of notes, an echo and a volume.</summary>
internal static class Synthesizer
{
    public const int SampleRate = AudioMixer.SampleRate;

    private const float DefaultStep = 0.25f;
    private const float Shortest = 0.001f;
    private const float LongestSeconds = 300;
    private const float LoudestPeak = 0.95f;
    private const float Inaudible = 0.002f;

    public static WavFile Render(ContentNode sound)
    {
        sound.AllowOnly("step", "volume", "loop", "echo", "voices");
        var step = Number(sound, "step", DefaultStep, Shortest, LongestSeconds);
        var voices = sound["voices"].Items.Select(voice => ReadVoice(voice, step)).ToList();
        if (voices.Count == 0)
            throw sound["voices"].Error("expected at least one voice");

        var levels = new float[Frames(voices.Max(voice => voice.End + voice.Instrument.Release))];
        // One noise source serves all notes, so the order of voices and notes affects the samples.
        var noise = new NoiseBand();
        foreach (var (instrument, notes, _) in voices)
        {
            foreach (var note in notes)
                instrument.Play(note, levels.AsSpan(Frames(note.Start)), noise);
        }

        if (sound.Optional("echo") is { } echo)
            levels = AddEcho(levels, echo);
        // The loop ends with the longest voice, rests included but not its release. The minimum of
        // 1 keeps WrapRound from a remainder by zero.
        if (sound.Get("loop", false))
            levels = WrapRound(levels, Math.Max(Frames(voices.Max(voice => voice.End)), 1));

        // A peak of 1.9 limits the gain to 0.5. Silence gives a limit of infinity, so the volume
        // wins.
        var gain = Math.Min(Number(sound, "volume", 1, 0, 10), LoudestPeak / levels.Max(MathF.Abs));
        return new WavFile(Array.ConvertAll(levels, level => WavFile.Quantize(level * gain)), 1, SampleRate);
    }

    private static (Instrument Instrument, List<Note> Notes, double End) ReadVoice(ContentNode voice, float step)
    {
        voice.AllowOnly(
            "wave", "volume", "attack", "decay", "sustain", "release", "vibrato", "step", "start", "repeat", "notes");
        // The envelope divides by decay and release, so neither may be zero; a release of 0 is
        // raised to the shortest.
        var instrument = new Instrument(
            voice.Get("wave", Waveform.Sine),
            Volume: Number(voice, "volume", 0.5f, 0, 10),
            Attack: Number(voice, "attack", 0.004f, 0, LongestSeconds),
            Decay: Number(voice, "decay", 0.4f, Shortest, LongestSeconds),
            Sustain: Number(voice, "sustain", 0, 0, 1),
            Release: Math.Max(Number(voice, "release", 0.05f, 0, LongestSeconds), Shortest),
            Vibrato: Number(voice, "vibrato", 0, 0, 24));

        step = Number(voice, "step", step, Shortest, LongestSeconds);
        // The start counts steps, so the voice's own step must be read first; at 0.25 seconds it
        // may be up to 1200.
        double time = step * Number(voice, "start", 0, 0, LongestSeconds / step);
        var lines = voice["notes"].Kind == JsonValueKind.Array ? voice["notes"].Items.ToList() : [voice["notes"]];
        List<Note> notes = [];
        for (var repeat = (int)Number(voice, "repeat", 1, 1, 1000); repeat > 0; repeat--)
        {
            foreach (var line in lines)
                time = Note.ReadLine(line, time, step, notes);
            // Tested after each repeat, so that a long voice stops early. Release and echo are not
            // counted.
            if (time > LongestSeconds)
                throw voice.Error($"a sound lasts at most {LongestSeconds} seconds");
        }

        return (instrument, notes, time);
    }

    private static float[] AddEcho(float[] dry, ContentNode echo)
    {
        echo.AllowOnly("delay", "feedback");
        var delay = Frames(Number(echo, "delay", 0.15f, Shortest, 2));
        var feedback = Number(echo, "feedback", 0.25f, 0, 0.9f);
        // Makes room for the repeats that stay above Inaudible: a feedback of 0.25 gets 4, as its
        // fourth power is about 0.004 and its fifth about 0.001.
        var levels = new float[dry.Length + delay * (int)MathF.Log(Inaudible, Math.Max(feedback, Inaudible))];
        dry.CopyTo(levels, 0);
        // Going forwards, the earlier sample already holds its own echo, so each repeat is
        // repeated in turn.
        for (var i = delay; i < levels.Length; i++)
            levels[i] += levels[i - delay] * feedback;
        return levels;
    }

    /// <summary>Lays what rings on after the end of a loop over its start.</summary>
    private static float[] WrapRound(float[] levels, int frames)
    {
        var loop = new float[frames];
        // With 100 frames, sample 250 is added to sample 50.
        for (var i = 0; i < levels.Length; i++)
            loop[i % frames] += levels[i];
        return loop;
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static float Number(ContentNode owner, string name, float usual, float least, float most) =>
        owner.Get(name, usual) is var value && value >= least && value <= most
            ? value
            : throw owner[name].Error($"expected a number from {least} to {most}");
}

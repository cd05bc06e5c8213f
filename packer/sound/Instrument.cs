namespace Ozmar.Packer;

/// <summary>Turns a note into samples: a waveform under an envelope. Times are seconds, vibrato is semitones.</summary>
internal sealed record Instrument(
    Waveform Waveform, double Volume, double Attack, double Decay, double Sustain, double Release, double Vibrato)
{
    private const double VibratoHertz = 5.5;
    private const double HighestHertz = 0.45 * Synthesizer.SampleRate;
    private const double SampleTime = 1.0 / Synthesizer.SampleRate;

    /// <summary>The decay covers all but e⁻⁴ of its way within its time.</summary>
    private const double DecayRate = 4;

    /// <summary>Adds the note to the start of the output, which has room for its length and the release.</summary>
    public void Play(Note note, Span<float> output, NoiseBand noise)
    {
        var seconds = note.Length;
        var overtones = Overtone.Of(Waveform);
        var levels = Array.ConvertAll(overtones, overtone => overtone.Level);
        var fades = Array.ConvertAll(overtones, overtone => Math.Exp(-overtone.Fade * SampleTime));
        var octaves = Math.Log2(note.ToHertz / note.FromHertz);
        var count = Math.Min((int)((seconds + Release) / SampleTime), output.Length);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var time = i * SampleTime;
            var wobble = Vibrato == 0 ? 0 : Vibrato / 12 * Math.Sin(Math.Tau * VibratoHertz * time);
            var hertz = note.FromHertz * double.Exp2(octaves * Math.Min(time / seconds, 1) + wobble);
            var value = 0.0;
            if (Waveform == Waveform.Noise)
            {
                value = noise.Next(Math.Min(hertz, HighestHertz));
            }
            else
            {
                for (var n = 0; n < overtones.Length && hertz * overtones[n].Ratio < HighestHertz; n++)
                    value += (levels[n] *= fades[n]) * Math.Sin(phase * overtones[n].Ratio);
            }

            output[i] += (float)(value * Volume * Envelope(time, seconds));
            phase += Math.Tau * hertz * SampleTime;
        }
    }

    private double Envelope(double time, double seconds)
    {
        var level = time < Attack
            ? time / Attack
            : Sustain + (1 - Sustain) * Math.Exp(-DecayRate * (time - Attack) / Decay);
        var remaining = time <= seconds ? 1 : 1 - (time - seconds) / Release;
        return level * remaining * remaining;
    }
}

namespace Ozmar.Packer;

/// <summary>White noise through a band-pass filter. It is seeded, so a sound always packs the same.</summary>
internal sealed class NoiseBand
{
    private readonly Random _random = new(Seed: 1);
    private double _band;
    private double _low;

    public double Next(double hertz)
    {
        // A state-variable filter in the form that is stable at any pitch.
        var gain = Math.Tan(Math.PI * hertz / Synthesizer.SampleRate);
        var band = (_band + gain * (_random.NextDouble() * 2 - 1 - _low)) / (1 + gain * (gain + 1));
        _low += 2 * gain * band;
        _band = 2 * band - _band;

        // A low band is narrow and carries little of the noise, so it is raised to about the same loudness.
        return band * 0.6 * Math.Sqrt(1 + gain + 1 / gain);
    }
}

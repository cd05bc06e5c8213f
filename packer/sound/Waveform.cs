namespace Ozmar.Packer;

/// <summary>The timbres of the synthesiser.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Bell,
    Marimba,
    Pluck,

    /// <summary>A band of noise round the note's pitch.</summary>
    Noise,
}

/// <summary>A sine at a multiple of a note's pitch. Its level falls by a factor of e, Fade times a second.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Fade = 0)
{
    /// <summary>Building every waveform from sines keeps it free of the harshness of aliasing.</summary>
    public static Overtone[] Of(Waveform waveform) => waveform switch
    {
        Waveform.Triangle => Series(4, step: 2, n => new(n, (n % 4 == 1 ? 1.0 : -1.0) / (n * n))),
        Waveform.Square => Series(8, step: 2, n => new(n, 1.0 / n)),
        Waveform.Saw => Series(14, step: 1, n => new(n, 0.6 / n)),
        Waveform.Pluck => Series(8, step: 1, n => new(n, 0.7 / Math.Pow(n, 1.4), 3.5 * (n - 1))),
        Waveform.Bell => [new(1, 0.7), new(2, 0.2, 3), new(3.01, 0.12, 6), new(4.2, 0.08, 12), new(5.43, 0.05, 20)],
        Waveform.Marimba => [new(1, 0.85), new(4, 0.22, 25), new(9.9, 0.06, 70)],
        _ => [new(1, 1)],
    };

    private static Overtone[] Series(int count, int step, Func<int, Overtone> harmonic) =>
        [.. Enumerable.Range(0, count).Select(i => harmonic(1 + i * step))];
}

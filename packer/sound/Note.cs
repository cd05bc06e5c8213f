/*
 * Reads the text of a voice into timed notes. ReadLine starts each word where the last one ended,
 * and returns the end so that the next line can carry on from there. Hertz and Positive give null
 * for what they cannot read, and Checked turns that into an error that quotes the whole word.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ozmar.Packer;

/// <summary>One tone of a voice, timed in seconds. Its pitch glides from one end to the other.</summary>
internal readonly partial record struct Note(double Start, double Length, double FromHertz, double ToHertz)
{
    /// <summary>
    /// A letter's index is its number of semitones above C.
    /// </summary>
    private const string Semitones = "C.D.EF.G.A.B";
    private const int SemitonesBelowA4 = 57;
    private const double HertzOfA4 = 440;

    /// <summary>Adds the notes of a line such as <c>C5 E5:2 - C4+E4 | 300>900:0.5</c>. Answers when it ends.</summary>
    public static double ReadLine(ContentNode line, double time, double step, List<Note> notes)
    {
        foreach (var word in line.As<string>().Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':', 2);
            var length = step * (parts.Length == 1 ? 1 : Checked(Positive(parts[1])));
            foreach (var tone in parts[0] == "-" ? [] : parts[0].Split('+'))
            {
                // Without a > both ends are the same text, so the pitch stays level.
                var ends = tone.Split('>', 2);
                notes.Add(new Note(time, length, Checked(Hertz(ends[0])), Checked(Hertz(ends[^1]))));
            }

            time += length;

            double Checked(double? number) => number ?? throw line.Error($"\"{word}\" is not a note");
        }

        return time;
    }

    private static double? Hertz(string pitch)
    {
        if (!PitchName().IsMatch(pitch))
            return Positive(pitch);

        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A4 is 4 * 12 + 9 = 57, giving 440 Hz; C4 is 48, giving about 261.6 Hz.
        var semitone = (pitch[^1] - '0') * Semitones.Length + Semitones.IndexOf(pitch[0]) + accidental;
        return HertzOfA4 * Math.Pow(2, (semitone - SemitonesBelowA4) / (double)Semitones.Length);
    }

    /// <summary>
    /// A sign, an exponent or a space gives null, as does zero.
    /// </summary>
    private static double? Positive(string number) =>
        double.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value)
        && value is > 0 and < double.PositiveInfinity
            ? value
            : null;

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex PitchName();
}

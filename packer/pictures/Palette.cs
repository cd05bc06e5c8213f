/*
 * Reduces the opaque pixels of all frames to a short list of colours, then maps pixels onto it.
 * Cut counts the pixels, splits the boxes and averages each into one colour. IndexOf then finds
 * the closest colour and remembers the answer by bucket in _nearest, which grows with each new
 * bucket.
 */
namespace Ozmar.Packer;

/// <summary>
/// A few colours that stand for many: the colours are counted in boxes of 5 bits a channel, and the box of colours
/// that spans the most is halved at its median, as often as there are colours to give.
/// </summary>
internal sealed class Palette
{
    private const int Shift = 3;

    private readonly Dictionary<int, byte> _nearest = [];

    private Palette(List<Color32> colours) => Colours = colours;

    public List<Color32> Colours { get; }

    public static Palette Cut(IEnumerable<Color32[]> frames, int most)
    {
        var counts = new Dictionary<int, (long R, long G, long B, long Count)>();
        foreach (var frame in frames)
        {
            foreach (var pixel in frame)
            {
                if (pixel.A < 128)
                    continue;
                var bucket = BucketOf(pixel);
                var (r, g, b, count) = counts.GetValueOrDefault(bucket);
                counts[bucket] = (r + pixel.R, g + pixel.G, b + pixel.B, count + 1);
            }
        }

        var colours = counts.Values.Select(sum => (Colour: new Color32(
            (byte)(sum.R / sum.Count), (byte)(sum.G / sum.Count), (byte)(sum.B / sum.Count), 255), sum.Count)).ToList();
        var boxes = new List<List<(Color32 Colour, long Count)>> { colours };
        // Boxes of one colour cannot be split; when no others remain, MaxBy gives null and the
        // palette stays smaller than asked.
        while (boxes.Count < most && boxes.Where(box => box.Count > 1).MaxBy(Spread) is { } widest)
        {
            var channel = Enumerable.Range(0, 3).MaxBy(c => widest.Max(e => Of(e.Colour, c)) - widest.Min(e => Of(e.Colour, c)));
            widest.Sort((a, b) => Of(a.Colour, channel).CompareTo(Of(b.Colour, channel)));
            // Half is counted in pixels, not colours. The split stays between 1 and Count - 1, so
            // neither part is empty: counts of 5, 1, 1, 1 split after the first.
            var half = widest.Sum(entry => entry.Count) / 2;
            var (split, taken) = (1, widest[0].Count);
            while (split < widest.Count - 1 && taken + widest[split].Count <= half)
                taken += widest[split++].Count;
            boxes.Remove(widest);
            boxes.AddRange([widest[..split], widest[split..]]);
        }

        // Without opaque pixels the first box is still empty, and Average would divide by zero.
        return new([.. boxes.Where(box => box.Count > 0).Select(Average)]);
    }

    /// <summary>
    /// The first pixel seen of a bucket decides for all others in it. The palette needs at least
    /// one colour, or MinBy throws.
    /// </summary>
    public byte IndexOf(Color32 pixel)
    {
        var bucket = BucketOf(pixel);
        if (_nearest.TryGetValue(bucket, out var index))
            return index;

        var best = Enumerable.Range(0, Colours.Count).MinBy(i => Distance(Colours[i], pixel));
        return _nearest[bucket] = (byte)best;
    }

    private static int BucketOf(Color32 pixel) => pixel.R >> Shift << 10 | pixel.G >> Shift << 5 | pixel.B >> Shift;

    private static int Of(Color32 colour, int channel) => channel switch { 0 => colour.R, 1 => colour.G, _ => colour.B };

    /// <summary>
    /// The range counts in full, the pixels only by their root: a range of 200 over 100 pixels
    /// scores 2000, one of 50 over 900 scores 1500.
    /// </summary>
    private static long Spread(List<(Color32 Colour, long Count)> box) => Enumerable.Range(0, 3)
        .Max(c => box.Max(e => Of(e.Colour, c)) - box.Min(e => Of(e.Colour, c))) * (long)Math.Sqrt(box.Sum(e => e.Count));

    private static Color32 Average(List<(Color32 Colour, long Count)> box)
    {
        var total = box.Sum(entry => entry.Count);
        byte Mean(int channel) => (byte)(box.Sum(entry => Of(entry.Colour, channel) * entry.Count) / total);
        return new(Mean(0), Mean(1), Mean(2), 255);
    }

    // Weighted as the eye sees: green most, blue least.
    private static int Distance(Color32 a, Color32 b) =>
        3 * (a.R - b.R) * (a.R - b.R) + 4 * (a.G - b.G) * (a.G - b.G) + 2 * (a.B - b.B) * (a.B - b.B);
}

using System.Runtime.CompilerServices;

namespace Ozmar.Tests;

/// <summary>
/// A frame to assert on, in screen pixels from the bottom left. A failed assertion saves it for a look.
/// </summary>
public sealed class Picture(int width, int height, Color32[] pixels)
{
    public int Width => width;
    public int Height => height;

    public Color this[float x, float y] => pixels[(int)y * width + (int)x];

    public static Picture Of(Texture2D texture) => new(texture.Width, texture.Height, texture.Pixels.ToArray());

    public static Picture Load(string path)
    {
        var (width, height, pixels) = ImageCodec.Decode(File.ReadAllBytes(path))!.Value;
        return new(width, height, pixels);
    }

    public static bool IsNear(Color a, Color b, float tolerance = 0.03f) =>
        Vector4.LessThanOrEqualAll(Vector4.Abs(a.ToVector() - b.ToVector()), new(tolerance));

    /// <summary>The share of an area's pixels, or the whole picture's, that pass a test.</summary>
    public float Share(Func<Color, bool> test, Rect? area = null) =>
        PixelsIn(area).Average(pixel => test(pixel) ? 1f : 0f);

    public Color Average(Rect? area = null) =>
        Color.FromVector(
            PixelsIn(area).Aggregate(Vector4.Zero, (sum, pixel) => sum + pixel.ToVector()) / PixelsIn(area).Count());

    public void AssertPixel(
        float x, float y, Color expected, float tolerance = 0.03f, [CallerMemberName] string test = "") =>
        Check(IsNear(this[x, y], expected, tolerance), $"({x}, {y}) is {(Color32)this[x, y]}, not {(Color32)expected}",
            test);

    public void Check(
        bool holds, [CallerArgumentExpression(nameof(holds))] string what = "", [CallerMemberName] string test = "")
    {
        if (!holds)
            Assert.Fail($"{what}; see {Save(test)}");
    }

    /// <summary>Writes the picture under artifacts/pictures and returns its path.</summary>
    public string Save(string name)
    {
        var path = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../pictures", $"{name}.png"));
        SafeFile.Write(path, ImageCodec.EncodePng(width, height, pixels));
        return path;
    }

    private IEnumerable<Color> PixelsIn(Rect? area)
    {
        var (x, y, across, up) = area ?? new Rect(0, 0, width, height);
        return Enumerable.Range((int)y, (int)up)
            .SelectMany(row => Enumerable.Range((int)x, (int)across).Select(column => this[column, row]));
    }
}

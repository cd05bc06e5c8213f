using System.Text.Json;

namespace Platform;

/// <summary>The bounds between which each particle draws a number of its own.</summary>
public sealed class FloatRange(float min, float max)
{
    public float Min { get; } = min;
    public float Max { get; } = max;

    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>Reads a number or [min, max].</summary>
    [HostOnly]
    public static FloatRange Read(ContentNode node)
    {
        var ends = node.Kind == JsonValueKind.Number ? new Vector2(node.As<float>()) : node.As<Vector2>();
        return new(ends.X, ends.Y);
    }

    internal float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}

namespace Platform.Skeletal;

/// <summary>A bone as its file declares it. Parents come before their children; a root's parent is -1.</summary>
internal sealed record BoneData(string Name, int Parent, int FirstChannel)
{
    // Where the bone's values lie in a pose, counted from its first channel.
    public const int X = 0, Y = 1, Rotation = 2, ScaleX = 3, ScaleY = 4;
}

namespace Platform.Skeletal;

/// <summary>One bone of a posed skeleton. Its values are relative to its parent, in units and degrees.</summary>
public sealed class Bone
{
    private readonly BoneData _data;
    private readonly float[] _pose;

    internal Bone(BoneData data, Bone? parent, float[] pose) => (_data, Parent, _pose) = (data, parent, pose);

    public string Name => _data.Name;
    public Bone? Parent { get; }

    public float X { get => Channel(BoneData.X); set => Channel(BoneData.X) = value; }
    public float Y { get => Channel(BoneData.Y); set => Channel(BoneData.Y) = value; }
    public float Rotation { get => Channel(BoneData.Rotation); set => Channel(BoneData.Rotation) = value; }
    public float ScaleX { get => Channel(BoneData.ScaleX); set => Channel(BoneData.ScaleX) = value; }
    public float ScaleY { get => Channel(BoneData.ScaleY); set => Channel(BoneData.ScaleY) = value; }

    /// <summary>Where the bone is now, in the space of the skeleton's scene object.</summary>
    public Vector2 Position => ToSkeleton.Translation;

    internal Matrix3x2 ToSkeleton { get; private set; }

    internal void Place(in Matrix3x2 root) =>
        ToSkeleton = Compose(X, Y, Rotation, ScaleX, ScaleY) * (Parent?.ToSkeleton ?? root);

    /// <summary>Scales, then turns counter-clockwise, then moves.</summary>
    internal static Matrix3x2 Compose(float x, float y, float degrees, float scaleX, float scaleY)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, x, y);
    }

    private ref float Channel(int offset) => ref _pose[_data.FirstChannel + offset];
}

using Platform.UI;

namespace Ozmar;

// Where a world object appears in the UI, in UI pixels with y growing downward.
public static partial class TransformExtensions
{
    public static Vector2 ToUIRoot(this Transform transform) => transform.ToUILocal(UIRoot.Instance);

    public static Vector2 ToUILocal(this Transform transform, UIObject gObject) =>
        gObject.ToUILocal(transform.Position);

    /// <summary>A rectangle of the given world size, centred on a point of the transform's own space.</summary>
    public static Rect ToUIRectLocal(
        this Transform transform, Vector2 offset, float width, float height, UIObject gObject)
    {
        var center = transform.TransformPoint(new(offset, 0)).AsVector2();
        var half = new Vector2(width, height) / 2;
        var bottomLeft = gObject.ToUILocal(new(center - half, 0));
        var topRight = gObject.ToUILocal(new(center + half, 0));
        return Rect.FromCorners(new(bottomLeft.X, topRight.Y), new(topRight.X, bottomLeft.Y));
    }
}

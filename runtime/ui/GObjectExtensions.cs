using Platform.UI;
using static Ozmar.UISpaces;

namespace Ozmar;

/// <summary>Where a UI object lies in the world, and where a point of the world lies in a UI object.</summary>
public static class GObjectExtensions
{
    /// <summary>The object's centre in UI root coordinates.</summary>
    public static Vector2 ToUIRoot(this UIObject obj) => obj.CenterToGRoot();

    public static Vector2 ToUILocal(this UIObject gObject, Vector3 worldPos) => ToObject(gObject, FromWorld(worldPos));

    public static Vector2 ToGameGlobal(this UIObject obj) => obj.ToGameGlobal(0, 0);

    /// <summary>The world point under a point that lies x and y UI pixels from the object's centre.</summary>
    public static Vector2 ToGameGlobal(this UIObject obj, float x, float y) =>
        WorldPoint(obj, obj.Size / 2 + new Vector2(x, y));

    public static Vector2 ToGameLocal(this UIObject obj, Transform transform) =>
        transform.InverseTransformPoint(ToWorld(CenterOf(obj))).AsVector2();

    public static Rect ToGameGlobalRect(this UIObject obj) =>
        Rect.FromCorners(WorldPoint(obj, new(0, obj.Height)), WorldPoint(obj, new(obj.Width, 0)));

    private static Vector2 WorldPoint(UIObject obj, Vector2 point) => ToWorld(FromObject(obj, point)).AsVector2();
}

using Platform.UI;

namespace Ozmar;

/// <summary>
/// The steps that every conversion between UI and world is made of. The two cameras share the screen's pixels, and a
/// UI object's transform space has its origin at the object's top-left corner, with y growing upward.
/// </summary>
internal static class UISpaces
{
    private static Camera WorldCamera => JsEngine.MainCamera is { IsAlive: true } camera
        ? camera
        : throw new InvalidOperationException("Converting between UI and world needs JsEngine.MainCamera.");

    /// <summary>From the world to the UI camera's space.</summary>
    public static Vector3 FromWorld(Vector3 point) =>
        Stage.Instance.Camera.ScreenToWorldPoint(WorldCamera.WorldToScreenPoint(point));

    public static Vector3 ToWorld(Vector3 point) =>
        WorldCamera.ScreenToWorldPoint(Stage.Instance.Camera.WorldToScreenPoint(point));

    /// <summary>From an object's own UI pixels, y downward, to the UI camera's space.</summary>
    public static Vector3 FromObject(UIObject obj, Vector2 point) =>
        obj.DisplayObject.Transform.TransformPoint(new(FlipY(point), 0));

    public static Vector2 ToObject(UIObject obj, Vector3 point) =>
        FlipY(obj.DisplayObject.Transform.InverseTransformPoint(point).AsVector2());

    /// <summary>An object's centre in the UI camera's space.</summary>
    public static Vector3 CenterOf(UIObject obj) => FromObject(obj, obj.Size / 2);

    public static Vector2 FlipY(Vector2 point) => new(point.X, -point.Y);
}

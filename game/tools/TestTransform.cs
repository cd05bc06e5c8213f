/*
 * Start does the work once: it changes the panel and button, converts points of the button to the
 * world, puts a marker at each and converts the marker's position back. Both directions meet in
 * screen space, which links the stage camera to the world camera. ToWorld and ToUILocal mirror
 * each other, and both need Camera to be set first.
 */
using Ozmar;
using Platform.UI;

/// <summary>
/// Moves and turns the panel, then marks in the world where its "functions.btn_stock" lies and logs each point's way
/// back into the UI: a check of the conversions between the stage camera and <see cref="Camera"/>.
/// </summary>
public sealed class TestTransform : Component
{
    private const float MarkerSize = 0.12f;

    /// <summary>The world camera; when the scene sets none, the one that the scripts' conversions use.</summary>
    public Camera? Camera;
    public UIPanel UIPanel = null!;

    protected override void Start()
    {
        Camera ??= JsEngine.MainCamera;
        (UIPanel.Container.Position, UIPanel.Container.Rotation) = (new(200, 0), 5);
        var stock = UIPanel.UI.GetChildByPath("functions.btn_stock");
        if (stock is null)
        {
            Debugger.LogWarning($"{UIPanel.UI} has no functions.btn_stock.");
            return;
        }

        stock.Scale /= 2;
        UIPanel.UI.EnsureLayout();
        var rect = ToWorldRect(stock);
        var center = ToWorld(stock, stock.Size / 2);
        Debugger.Log($"btn_stock at {stock.Position}: world {ToWorld(stock, Vector2.Zero)}, centre {center}");
        foreach (var (name, point) in new[] { ("min", rect.Min), ("max", rect.Max), ("centre", rect.Center),
                     ("position", center) })
        {
            var marker = AddMarker(name, point);
            Debugger.Log($"{name} {point}: UI root {ToUIRoot(marker)}, in btn_stock {ToUILocal(marker, stock)}");
        }
    }

    /// <summary>
    /// UI y runs down, so (0, Height) is the lower left corner and (Width, 0) the upper right.
    /// Their midpoint is the button's middle, so "centre" and "position" should mark the same spot.
    /// </summary>
    private Rect ToWorldRect(UIObject obj) =>
        Rect.FromCorners(ToWorld(obj, new(0, obj.Height)), ToWorld(obj, new(obj.Width, 0)));

    /// <summary>
    /// Display transforms have y up, so the UI point (10, 20) goes in as (10, -20, 0).
    /// </summary>
    private Vector2 ToWorld(UIObject obj, Vector2 point)
    {
        var seen = obj.DisplayObject.Transform.TransformPoint(new(point.X, -point.Y, 0));
        return Camera!.ScreenToWorldPoint(Stage.Instance.Camera.WorldToScreenPoint(seen)).AsVector2();
    }

    private Vector2 ToUIRoot(Transform transform) => ToUILocal(transform, UIRoot.Instance);

    private Vector2 ToUILocal(Transform transform, UIObject obj)
    {
        var seen = Stage.Instance.Camera.ScreenToWorldPoint(Camera!.WorldToScreenPoint(transform.Position));
        var local = obj.DisplayObject.Transform.InverseTransformPoint(seen);
        return new(local.X, -local.Y);
    }

    private Transform AddMarker(string name, Vector2 point)
    {
        var marker = new SceneObject($"cube {name}");
        marker.Transform.SetParent(Transform, keepWorldPosition: false);
        marker.Transform.Position = new(point, 0);
        var renderer = marker.AddComponent<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingLayer) = (Marker, "Effect");
        // Dividing by the sprite's own width fixes the size: one 0.04 wide gets scale 3, so 0.12
        // under an unscaled parent.
        marker.Transform.LocalScale = new(MarkerSize / Marker.Bounds.Size.X);
        return marker.Transform;
    }

    /// <summary>
    /// Built on first use, then shared by the markers.
    /// </summary>
    private static Sprite Marker => field ??= new Sprite(TextureHelper.CreateEmpty());
}

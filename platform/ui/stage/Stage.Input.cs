namespace Platform.UI;

public sealed partial class Stage
{
    private const int DefaultDragSensitivity = 10;

    private readonly TouchRouter _touches;

    /// <summary>How many pixels a finger must move to be dragging.</summary>
    public static int TouchDragSensitivity { get; set; } = DefaultDragSensitivity;

    /// <summary>The touches under way; one that is ending counts until its events have been raised.</summary>
    public int TouchCount => _touches.Touches.Count;

    /// <summary>Whether any touch under way began on a UI object.</summary>
    public bool IsTouchOnUI => _touches.Touches.Exists(static touch => touch.Target is not Stage);

    /// <summary>
    /// Between the engine's screen pixels, which count from the bottom, and the stage's; it works both ways.
    /// </summary>
    public static Vector2 ScreenToStage(Vector2 point) => new(point.X, Screen.Height - point.Y);

    public UITouch GetTouch(int index) => _touches.Touches[index];

    /// <summary>For an id that is not under way, where the pointer is.</summary>
    public Vector2 GetTouchPosition(int touchId) =>
        _touches.Find(touchId)?.Position ?? ScreenToStage(Input.MousePosition);

    public void CancelClick(int touchId) => _touches.Find(touchId)?.CancelClick();

    /// <summary>The frontmost touchable object at a point of the stage, or null.</summary>
    public UIObject? ObjectAt(Vector2 point)
    {
        var layers = SortLayers();
        for (var i = layers.Count - 1; i >= 0 && Touchable; i--)
        {
            var root = layers[i].Parent!;
            if (root.Touchable && layers[i].HitTest(root.GlobalToLocal(point)) is { } hit)
                return hit;
        }
        return null;
    }
}

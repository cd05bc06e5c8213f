using Platform.UI;
using static Ozmar.UISpaces;

namespace Ozmar;

/// <summary>
/// The layer for world objects that are drawn inside the UI. Its units are a hundred UI pixels, counted from the UI
/// root's top-left corner with y growing upward.
/// </summary>
public static class UIGame
{
    private const float PixelsPerUnit = Sprite.DefaultPixelsPerUnit;

    private static Transform? _root;
    private static Vector3 _center;

    static UIGame() => Engine.OnShutdown(() => (_root, _center) = (null, default));

    public static Transform Root => _root ?? throw new InvalidOperationException("UIGame has not been initialised.");

    /// <summary>The centre of the UI root, in the layer's units.</summary>
    public static Vector3 Center => _center;

    [HostOnly]
    public static void Init()
    {
        _root = new SceneObject(nameof(UIGame)) { Layer = Layers.UI }.Transform;
        _root.SetParent(UIRoot.Instance.DisplayObject.Transform, keepWorldPosition: false);
        _root.LocalScale = new(PixelsPerUnit);
        FindCenter();
        UIRoot.Instance.OnSizeChanged.Add(FindCenter);
    }

    public static SceneObject InstantiateUIGame(ObjectTemplate template) => template.Instantiate(Root);

    /// <param name="z">How far in front of the layer the object stands.</param>
    public static SceneObject InstantiateUIGame(ObjectTemplate template, float z)
    {
        var instance = InstantiateUIGame(template);
        instance.Transform.SetLocalZ(-z);
        return instance;
    }

    /// <summary>The template must be loaded already; this counts one more user of it.</summary>
    public static SceneObject InstantiateUIGame(string path) => InstantiateUIGame(GetTemplate(path));

    public static SceneObject InstantiateUIGame(string path, float z) => InstantiateUIGame(GetTemplate(path), z);

    public static void SetParentToUIGame(this Transform transform) =>
        transform.SetParent(Root, keepWorldPosition: false);

    public static void SetParentToUIGame(this Transform transform, float z)
    {
        transform.SetParentToUIGame();
        transform.SetLocalZ(-z);
    }

    public static Vector2 WorldToUIGame(Vector3 worldPosition) => ToLayer(FromWorld(worldPosition));

    public static Vector2 ToUIGame(this Vector3 position) => WorldToUIGame(position);

    public static Vector2 ToUIGame(this Transform transform) => WorldToUIGame(transform.Position);

    public static Vector2 ToUIGameCenter(this Transform transform) => transform.ToUIGame() + RootCenter();

    public static Vector2 ToUIGame(this UIObject obj) => ToLayer(CenterOf(obj));

    /// <summary>The offset is UI pixels, y downward, from the corner or, with containSize, the centre.</summary>
    public static Vector2 ToUIGame(this UIObject obj, float offsetX, float offsetY, bool containSize) =>
        ToLayer(FromObject(obj, new Vector2(offsetX, offsetY) + (containSize ? obj.Size / 2 : Vector2.Zero)));

    public static Vector2 ToUIGame(this UIObject obj, bool usePivot) =>
        usePivot ? ToLayer(FromObject(obj, obj.Pivot * obj.Size)) : obj.ToUIGame();

    public static Vector2 ToUIGame(this UIEvent inputEvent) => ToLayer(FromObject(Stage.Instance, inputEvent.Position));

    /// <summary>The object's centre in stage coordinates.</summary>
    public static Vector2 CenterLocalToGlobal(this UIObject obj) => ToObject(Stage.Instance, CenterOf(obj));

    /// <summary>The object's top-left corner in UI root coordinates.</summary>
    public static Vector2 ToGRoot(this UIObject obj) => ToObject(UIRoot.Instance, FromObject(obj, Vector2.Zero));

    public static Vector2 CenterToGRoot(this UIObject obj) => ToObject(UIRoot.Instance, CenterOf(obj));

    public static Vector2 UIGameToUIGlobal(this Vector2 position) =>
        ToObject(Stage.Instance, FromObject(UIRoot.Instance, FlipY(position) * PixelsPerUnit));

    public static Vector2 UIGameToUILocal(this UIObject obj, Vector2 position) =>
        obj.GlobalToLocal(position.UIGameToUIGlobal());

    private static Vector2 ToLayer(Vector3 point) => FlipY(ToObject(UIRoot.Instance, point)) / PixelsPerUnit;

    private static Vector2 RootCenter() => FlipY(UIRoot.Instance.Size / 2) / PixelsPerUnit;

    private static void FindCenter() => _center = new(RootCenter(), 0);

    private static ObjectTemplate GetTemplate(string path) =>
        AssetManager.GetPrefab(path) ?? throw new OzmarException($"The template \"{path}\" failed to load.");
}

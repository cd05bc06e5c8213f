namespace Platform.UI;

/// <summary>
/// The scene's side of a UI object. Its transform space is in UI pixels from the object's top-left corner, y upward;
/// its scene object is active while the UI object shows on the stage.
/// </summary>
public sealed class DisplayObject : UIEventDispatcher
{
    private Transform? _content;
    private bool _attached;

    internal DisplayObject(UIObject owner)
    {
        Owner = owner;
        SceneObject = new(owner.GetType().Name) { Layer = Layers.UI };
        SceneObject.SetActive(false);
        SceneObject.KeepAcrossScenes();
    }

    public UIObject Owner { get; }
    public SceneObject SceneObject { get; }
    public Transform Transform => SceneObject.Transform;
    public bool IsDisposed => Owner.IsDisposed;

    /// <summary>Null for an object that draws nothing itself.</summary>
    public UIGraphics? Graphics { get; private set; }

    public Material? Material { get => Graphics?.Material; set => Graphics?.Material = value; }

    /// <summary>Lets further fingers land on the object, or on anything in it, while one already holds it.</summary>
    public bool MultiTouch { get; set; }

    /// <summary>The object's picture with its margin; null until it has been painted.</summary>
    public UITexture? PaintingTexture => Painting?.Texture;

    /// <summary>Raised in each frame in which the object has been painted.</summary>
    public UIEventListener OnPaint => Listener("onPaint");

    internal Painting? Painting { get; private set; }

    /// <summary>What the children hang under.</summary>
    internal Transform Content => _content ?? Transform;

    /// <summary>Has the object also drawn into <see cref="PaintingTexture"/>, until every requester has left.</summary>
    public void EnterPaintingMode(int requesterId, float margin = 0) =>
        (Painting ??= new(this)).Enter(requesterId, margin);

    public void LeavePaintingMode(int requesterId)
    {
        if (Painting is not null && Painting.Leave(requesterId))
            EndPainting();
    }

    internal UIGraphics AddGraphics(PixelFit fit = PixelFit.None) => Graphics = new(Owner, SceneObject, fit);

    internal void Place(Vector2 position, Vector2 scale, float rotation)
    {
        Transform.LocalPosition = new(position.X, -position.Y, 0);
        // Depth follows the width, so that world objects inside the UI keep their proportions.
        Transform.LocalScale = new(scale, Owner is UIRoot ? scale.X : 1);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -float.DegreesToRadians(rotation));
    }

    internal void SetParent(Transform? parent)
    {
        _attached = parent is not null;
        if (!_attached)
            RefreshActivity();
        Transform.SetParent(parent, keepWorldPosition: false);
        RefreshActivity();
    }

    internal void RefreshActivity() => SceneObject.SetActive((_attached || Owner is Stage) && Owner.IsShown);

    /// <summary>Gives the children a transform of their own, which scrolling moves.</summary>
    internal void SeparateContent()
    {
        var children = Transform.Children.ToArray();
        _content = new SceneObject("Content") { Layer = Layers.UI }.Transform;
        _content.SetParent(Transform, keepWorldPosition: false);
        foreach (var child in children)
            child.SetParent(_content, keepWorldPosition: false);
    }

    internal void MoveContent(Vector2 offset) => Content.LocalPosition = new(offset.X, -offset.Y, 0);

    internal void Destroy()
    {
        EndPainting();
        RemoveAllHandlers();
        Graphics?.Destroy();
        EngineObject.Destroy(SceneObject);
    }

    private void EndPainting()
    {
        Painting?.Texture?.Dispose();
        Painting = null;
    }
}

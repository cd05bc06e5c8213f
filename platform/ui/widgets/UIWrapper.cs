namespace Platform.UI;

/// <summary>
/// Draws a world object at this place of the UI, a hundred UI pixels to its unit, and owns it meanwhile.
/// </summary>
public sealed class UIWrapper : UIObject
{
    private readonly List<Renderer> _renderers = [];
    private readonly Transform _mount = new SceneObject("Mount") { Layer = Layers.UI }.Transform;

    public UIWrapper()
    {
        Touchable = false;
        _mount.SetParent(DisplayObject.Transform, keepWorldPosition: false);
        _mount.LocalScale = new(Sprite.DefaultPixelsPerUnit);
    }

    /// <summary>Moves to the UI layer, keeping its local values. Setting another destroys the one before.</summary>
    public SceneObject? Target
    {
        get;
        set
        {
            if (field == value)
                return;
            ReleaseRenderers();
            if (field is { IsAlive: true } && field.Transform.Parent == _mount)
            {
                field.SetActive(false);
                EngineObject.Destroy(field);
            }
            field = value;
            value?.Transform.SetParent(_mount, keepWorldPosition: false);
            value?.SetLayerRecursively(Layers.UI);
        }
    }

    /// <summary>The key of the skeleton asset shown.</summary>
    [HostOnly]
    public string? AssetUrl { get; set; }

    private protected override void OnRender(in RenderState state)
    {
        // Gathered anew each frame, since the target may gain, lose and reorder its parts.
        ReleaseRenderers();
        _mount.SceneObject.CollectComponents(_renderers);
        SortRenderers();
        foreach (var renderer in _renderers)
        {
            renderer.SceneObject.Layer = Layers.UI;
            if (renderer.Enabled)
                state.Place(renderer);
        }
    }

    private protected override void OnDispose() => ReleaseRenderers();

    private static (int, int, float) OwnOrder(Renderer renderer) =>
        (renderer.SortingLayerId, renderer.SortingOrder, -renderer.Transform.Position.Z);

    private void ReleaseRenderers()
    {
        foreach (var renderer in _renderers)
            (renderer.Slot, renderer.ClipRect) = (null, null);
        _renderers.Clear();
    }

    // By insertion, which keeps equals in the hierarchy's order.
    private void SortRenderers()
    {
        for (var i = 1; i < _renderers.Count; i++)
        {
            for (var j = i; j > 0 && OwnOrder(_renderers[j - 1]).CompareTo(OwnOrder(_renderers[j])) > 0; j--)
                (_renderers[j - 1], _renderers[j]) = (_renderers[j], _renderers[j - 1]);
        }
    }
}

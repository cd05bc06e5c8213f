namespace Game;

/// <summary>The mark on an item that a task asks for.</summary>
public sealed class TaskNode : Component
{
    public SpriteRenderer Renderer = null!;

    /// <summary>Answers whether the mark can now be seen, which an inactive parent prevents.</summary>
    public bool SetActive(bool active)
    {
        Renderer.SceneObject.SetActive(active);
        return active && Renderer.SceneObject.ActiveInHierarchy;
    }

    /// <inheritdoc cref="TaskBg.SetMask"/>
    public void SetMask(Sprite? sprite, int layerMask) =>
        (Renderer.Sprite, Renderer.SceneObject.Layer) = (sprite, layerMask);
}

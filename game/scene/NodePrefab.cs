using Ozmar;

namespace Game;

/// <summary>A scene node that shows one object template, loaded by path.</summary>
public class NodePrefab : PrefabLoader
{
    /// <summary>A template has no states, so this only reports the end, at once.</summary>
    public virtual void PlayState(string eventName, Action? onEnd) => onEnd?.Invoke();

    /// <summary>Gives the template back and, when asked, destroys the node at the end of the frame.</summary>
    public void Destroy(bool destroyObject)
    {
        FreeAsset();
        if (destroyObject)
            SceneObject.DestroySelf();
    }
}

using Ozmar;

namespace Game;

/// <summary>A star badge on a node.</summary>
public sealed class MergeRenderStar : Component
{
    public SpriteLoader IconStar = null!;

    /// <summary>Only null hides the badge.</summary>
    public void SetIconStar(string? icon)
    {
        IconStar.SceneObject.SetActive(icon is not null);
        if (icon is not null)
            IconStar.LoadAsset(icon, null);
    }
}

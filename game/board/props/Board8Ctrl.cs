using Ozmar;

namespace Game;

/// <summary>The picture of a board that changes between day and night.</summary>
public sealed class Board8Ctrl : Component
{
    /// <summary>One for each kind of day.</summary>
    [HostOnly] public Sprite[] sprites = [];

    [HostOnly] public SpriteRenderer spriteRenderer = null!;

    /// <summary>A copy of the renderer's material for the scripts to read and write; the renderer keeps its own.</summary>
    public Material? material;

    [HostOnly] public FrameAnimationAsset[] frameAnimationAssets = [];

    public void SetDay(int type) => spriteRenderer.Sprite = sprites[type];

    protected override void Awake() => material = new Material(spriteRenderer.SharedMaterial ?? Material.Default);
}

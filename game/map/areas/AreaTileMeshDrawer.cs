namespace Game;

/// <summary>One area's mesh, whose texture tells whether the area is locked; the shared material stays as it is.</summary>
public sealed class AreaTileMeshDrawer : Component
{
    private static readonly PropertyId MainTexId = "_MainTex";

    public Renderer renderer = null!;
    public Texture? lockedTex;
    public Texture? unlockedTex;
    public MaterialPropertyBlock propBlock = null!;

    public void SetUnlock(bool unlock)
    {
        propBlock.SetTexture(MainTexId, unlock ? unlockedTex : lockedTex);
        renderer.SetPropertyBlock(propBlock);
    }

    public void SetVisible(bool visible) => SceneObject.SetActive(visible);

    protected override void Awake() => propBlock = new MaterialPropertyBlock();
}

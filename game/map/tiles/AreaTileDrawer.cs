namespace Game;

/// <summary>A tiled area that shows one sprite while it is locked and another once it is unlocked.</summary>
public sealed class AreaTileDrawer : TileDrawerBase
{
    [HostOnly] public Sprite? LockSprite;
    [HostOnly] public Sprite? UnlockSprite;
    private SpriteRenderer _sprite = null!;

    public void SetUnlock(bool unlock) => _sprite.Sprite = unlock ? UnlockSprite : LockSprite;

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>()!;
}

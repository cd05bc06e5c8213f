namespace Platform;

/// <summary>What one cell of a <see cref="Tilemap"/> shows: a sprite, tinted, with its pivot on the cell's anchor.</summary>
public sealed class Tile : DataAsset
{
    public Sprite? Sprite;
    public Color Color = Color.White;
}

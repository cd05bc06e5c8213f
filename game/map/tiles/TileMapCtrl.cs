namespace Game;

/// <summary>Places and finds tiles in the tile map on its object, on its first layer of cells.</summary>
public sealed class TileMapCtrl : Component
{
    private Tilemap _map = null!;

    /// <summary>The cell under a point; the point's own z plays no part.</summary>
    public Vector2Int GetCellPosition(Vector3 worldPosition)
    {
        var cell = _map.WorldToCell(new(worldPosition.X, worldPosition.Y, _map.Transform.Position.Z));
        return new(cell.X, cell.Y);
    }

    public void PlaceTile(int x, int y, Tile tile) => _map.SetTile(new(x, y, 0), tile);

    public void RemoveTile(int x, int y) => _map.SetTile(new(x, y, 0), null);

    public void Clear() => _map.ClearAllTiles();

    protected override void Awake() => _map = GetComponent<Tilemap>()
        ?? throw new InvalidOperationException($"The tile map control '{Name}' needs a tile map.");
}

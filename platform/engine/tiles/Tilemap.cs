namespace Platform;

/// <summary>
/// A grid of cells, each showing at most one <see cref="Tile"/>. Cells are counted from the object's origin, x to the
/// right and y up; a cell's tile stands on its anchor, by default its centre.
/// </summary>
public sealed class Tilemap : Renderer
{
    private readonly Dictionary<Vector3Int, Tile> _tiles = [];
    private Bounds? _bounds;

    /// <summary>In the object's own units.</summary>
    public Vector3 CellSize { get; set; } = Vector3.One;

    /// <summary>Where a tile's pivot goes, from (0, 0) at the cell's bottom left to (1, 1) at its top right.</summary>
    public Vector2 TileAnchor { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    public int TileCount => _tiles.Count;

    public override Bounds LocalBounds => _bounds ??= Measure();

    public Tile? GetTile(Vector3Int cell) => _tiles.GetValueOrDefault(cell);

    public bool HasTile(Vector3Int cell) => _tiles.ContainsKey(cell);

    /// <summary>Puts a tile in a cell, or empties the cell for null.</summary>
    public void SetTile(Vector3Int cell, Tile? tile)
    {
        if (tile is null)
            _tiles.Remove(cell);
        else
            _tiles[cell] = tile;
        _bounds = null;
    }

    public void ClearAllTiles()
    {
        _tiles.Clear();
        _bounds = null;
    }

    /// <summary>The cell that holds a point of the world.</summary>
    public Vector3Int WorldToCell(Vector3 world)
    {
        var cell = Transform.InverseTransformPoint(world) / CellSize;
        return new((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }

    public Vector3 GetCellCenterWorld(Vector3Int cell) =>
        Transform.TransformPoint((new Vector3(cell.X, cell.Y, cell.Z) + new Vector3(0.5f, 0.5f, 0)) * CellSize);

    protected override void Draw(DrawList list, Camera camera)
    {
        var toWorld = Transform.LocalToWorldMatrix;
        foreach (var (cell, tile) in _tiles)
        {
            if (tile.Sprite is not { Texture.IsAlive: true } sprite || tile.Color.A * Color.A <= 0)
                continue;

            var area = sprite.LocalRect;
            (area.X, area.Y) = (area.X + Anchor(cell).X, area.Y + Anchor(cell).Y);
            list.Use(SharedMaterial, sprite.Texture);
            list.AddQuad(toWorld, area, sprite.Uv, tile.Color * Color);
        }
    }

    private Vector2 Anchor(Vector3Int cell) => (new Vector2(cell.X, cell.Y) + TileAnchor) * CellSize.AsVector2();

    private Bounds Measure()
    {
        if (_tiles.Count == 0)
            return default;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (cell, tile) in _tiles)
        {
            var area = tile.Sprite?.LocalRect ?? default;
            var anchor = Anchor(cell);
            (min, max) = (Vector2.Min(min, anchor + area.Min), Vector2.Max(max, anchor + area.Max));
        }

        return Bounds.FromCorners(new(min, 0), new(max, 0));
    }
}

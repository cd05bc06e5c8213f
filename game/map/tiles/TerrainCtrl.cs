namespace Game;

/// <summary>The map's land and water tile maps, for the scripts to reach.</summary>
public sealed class TerrainCtrl : Component
{
    public TileMapCtrl TileMap = null!;
    public TileMapCtrl TileMapWater = null!;
}

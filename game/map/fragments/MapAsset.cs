namespace Game;

/// <summary>A piece of the map, for the scripts to place: its template, its settings and where it goes.</summary>
public sealed class MapAsset : DataAsset
{
    public ObjectTemplate? Prefab;
    public TextAsset? Config;
    public Vector3 Position;
}

namespace Ozmar;

/// <summary>A configuration text and the objects it refers to, for the scripts to read.</summary>
public sealed class EntityAsset : DataAsset
{
    public EngineObject[] Refs = [];
    public string Config = "";
}

/// <summary>One entry of an <see cref="EntityMergeAsset"/>.</summary>
public sealed class EntityAssetData
{
    public EngineObject[] Refs = [];
    public string Config = "";
}

/// <summary>Several entities in one asset.</summary>
public sealed class EntityMergeAsset : DataAsset
{
    public EntityAssetData[] Configs = [];
}

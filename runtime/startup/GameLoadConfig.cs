namespace Ozmar;

/// <summary>What start-up loads before the scripts run.</summary>
public interface IGameLoadConfig
{
    /// <summary>The scene to load after the preload; empty for none.</summary>
    string MainSceneLabel { get; }

    /// <summary>A new list on every call.</summary>
    List<AssetLoadConfig> Configs { get; }
}

/// <summary>The start-up configuration, as content states it.</summary>
public sealed class GameLoadConfig : DataAsset, IGameLoadConfig
{
    /// <summary>The game's name; the asset's own is its key.</summary>
    public new string Name = "";

    public string SceneLabel = "";
    public List<SingleAssetConfig> LoadConfigs = [];

    public string GameName => Name;
    public string MainSceneLabel => SceneLabel;

    public List<AssetLoadConfig> Configs => LoadConfigs.ConvertAll(entry => new AssetLoadConfig
    {
        Label = entry.Label,
        Releasable = entry.Releasable,
        AssetType = AssetManager.GetAssetType((int)entry.AssetType),
        MultiAsset = entry.MultiAsset,
    });

    /// <summary>One entry of the preload.</summary>
    public sealed class SingleAssetConfig
    {
        public string Label = "";
        public bool Releasable = true;
        public AssetType AssetType;
        public bool MultiAsset = true;
    }
}

using Ozmar;

/// <summary>Loads the UI configuration through the asset manager when it starts, and gives it back when it is in.</summary>
public sealed class TestAssetManager : Component
{
    private AssetRequest? _request;

    protected override void Start() => _loadUIConfig();

    private void _loadUIConfig()
    {
        _request = AssetManager.LoadAsset("UI/ui_config.json", typeof(TextAsset));
        _request.Completed += request =>
        {
            Debugger.Log($"UI/ui_config.json: {(request.Succeed ? "loaded" : "missing")}");
            request.DecRef();
        };
    }
}

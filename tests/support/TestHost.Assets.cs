namespace Ozmar.Tests;

// The asset manager without the start-up scene that normally drives it.
public sealed partial class TestHost
{
    /// <summary>Starts the asset manager and updates it in every frame. Content may come before or after.</summary>
    public void StartAssets(string? userId = null)
    {
        var started = false;
        AssetManager.Initialize(userId, "version.config", () => started = true);
        Add<AssetManagerDriver>().SceneObject.KeepAcrossScenes();
        StepUntil(() => started);
    }

    /// <summary>Loads through the asset manager and steps until the completion has been delivered.</summary>
    public AssetRequest Load<T>(string key, bool releasable = true)
    {
        var delivered = false;
        var request = AssetManager.LoadAsset<T>(key, releasable);
        request.Completed += _ => delivered = true;
        StepUntil(() => delivered);
        return request;
    }

    /// <summary>The users counted on an asset; null when it is neither loaded nor loading.</summary>
    public static int? UsersOf<T>(string key) => AssetManager.FindRequest(key, typeof(T))?.RefCount;

    private sealed class AssetManagerDriver : Component
    {
        protected override void Update() => AssetManager.Update();
    }
}

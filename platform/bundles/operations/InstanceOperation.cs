namespace Platform.Bundles;

/// <summary>Loads a template and makes one instance of it, which lives no longer than the handle.</summary>
internal sealed class InstanceOperation : OperationHandle<SceneObject>
{
    public InstanceOperation(string key, Func<ObjectTemplate, SceneObject> instantiate) : base(key)
    {
        var template = AssetSystem.LoadAsset<ObjectTemplate>(key);

        // Never inside the starting call, so that the caller hears of the instance before its first frame.
        After([template], () => MainThread.Current.Post(() => Attempt(() => Succeed(instantiate(template.Result!)))));
    }

    private protected override void OnReleased() => EngineObject.Destroy(Result);
}

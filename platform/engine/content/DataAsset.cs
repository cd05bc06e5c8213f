namespace Platform;

/// <summary>
/// An asset that is nothing but fields. Its file names the class under "type" and sets the fields beside it.
/// </summary>
public abstract class DataAsset : EngineObject
{
    private bool _enabled;

    [HostOnly]
    public static DataAsset Read(ContentNode node)
    {
        var type = ContentTypes.Find<DataAsset>(node["type"]);
        return node.Populate((DataAsset)Activator.CreateInstance(type, nonPublic: true)!, "type");
    }

    /// <summary>
    /// Puts the asset to work. Its loader calls this on the main thread, once it has its name; a packer never does.
    /// </summary>
    [HostOnly]
    public void Enable()
    {
        if (_enabled)
            return;

        _enabled = true;
        OnEnable();
    }

    protected virtual void OnEnable() { }
}

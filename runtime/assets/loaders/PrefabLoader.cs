namespace Ozmar;

/// <summary>Keeps one instance of an object template, loaded by path, as its child.</summary>
public class PrefabLoader : AsyncLoader
{
    public SceneObject? Node;

    private ObjectTemplate? _prefab;

    protected override AssetRequest StartLoadAsset(string path) => AssetManager.LoadPrefab(path);

    protected override void OnFreeAsset()
    {
        if (_prefab is not null)
            destroyNode();
        _prefab = null;
    }

    protected override void OnLoaded(AssetRequest request)
    {
        if (NewResult(request, _prefab) is not { } template)
            return;
        _prefab = template;
        destroyNode();
        Node = template.Instantiate(Transform);
    }

    private void destroyNode()
    {
        if (Node is { IsAlive: true })
            Destroy(Node);
        Node = null;
    }
}

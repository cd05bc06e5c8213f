using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>Loads skeleton data by path into a skeleton component, with one user of the asset for each load.</summary>
/// <remarks>Destroying the loader gives nothing back: its owner calls <see cref="FreeAsset"/> first.</remarks>
public sealed class SkeletonLoader : Component
{
    public SkeletonAnimation Spine = null!;

    private string? _path;
    private Action? _callback;
    private bool _loading;

    /// <summary>Only the callback of the latest call is run, and it is run for a failed load too.</summary>
    public void LoadAsset(string path, Action? callback)
    {
        if (Spine is not { IsAlive: true })
            throw new OzmarException(NoSpine(path));
        if (path == _path)
        {
            if (_loading)
                _callback = callback;
            else
                callback?.Invoke();
            return;
        }

        FreeAsset();
        (_callback, _path, _loading) = (callback, path, true);
        AssetManager.LoadAsset(path, typeof(SkeletonData)).Completed += OnCompleted;
    }

    /// <summary>A load that is still pending is not cancelled; its result is given back when it arrives.</summary>
    public void FreeAsset()
    {
        if (Spine?.Data is not null)
        {
            if (_path is not null)
                AssetManager.Release(_path, typeof(SkeletonData));
            Spine.Data = null;
        }

        _path = null;
    }

    protected override void OnDestroy() => (Spine, _callback) = (null!, null);

    private void OnCompleted(AssetRequest request)
    {
        if (!IsAlive || request.Key != _path)
        {
            request.DecRef();
            return;
        }

        _loading = false;
        if (Spine is not { IsAlive: true })
        {
            // The component went while its data loaded: nothing can show it, but the caller still hears the end.
            Log.Error(NoSpine(request.Key));
            request.DecRef();
            _path = null;
        }
        else if (request.Result is SkeletonData data && data != Spine.Data)
            Spine.Data = data;
        else
            request.DecRef();

        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    private string NoSpine(string path) =>
        $"{nameof(SkeletonLoader)} on \"{SceneObject.Name}\" cannot show \"{path}\": it has no {nameof(Spine)}.";
}

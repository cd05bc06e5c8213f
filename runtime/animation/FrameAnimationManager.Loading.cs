namespace Ozmar;

public sealed partial class FrameAnimationManager
{
    /// <summary>Updates between the starts of two lazy loads.</summary>
    public int LoadFrameInterval = 6;

    /// <summary>Raised once, when the last load of a pass has been started; the frames arrive later.</summary>
    public Action? OnLoadAllAssets;

    private readonly List<FrameAnimationAsset?> _waitLoadAssets = [];
    private int _curLoadFrameInterval;
    private bool _isLoading;
    private int _waitLoadIndex;

    public void AddWaitLoaded(FrameAnimationAsset asset)
    {
        if (!_waitLoadAssets.Contains(asset))
            _waitLoadAssets.Add(asset);
    }

    /// <summary>Leaves a gap, so that a running pass keeps its place.</summary>
    public void RemoveWaitLoaded(FrameAnimationAsset asset)
    {
        var index = _waitLoadAssets.IndexOf(asset);
        if (index >= 0)
            _waitLoadAssets[index] = null;
    }

    /// <summary>Starts a pass over the queue; false when one is running or nothing waits.</summary>
    public bool TryLoadAssets()
    {
        if (_isLoading || _waitLoadAssets.Count == 0)
            return false;
        _waitLoadIndex = 0;
        _curLoadFrameInterval = 0;
        _isLoading = true;
        return true;
    }

    private void LoadNextAsset()
    {
        if (!_isLoading || ++_curLoadFrameInterval < LoadFrameInterval)
            return;

        if (_waitLoadAssets[_waitLoadIndex++] is { IsAlive: true } asset)
        {
            _curLoadFrameInterval = 0;
            asset.Load();
        }
        if (_waitLoadIndex < _waitLoadAssets.Count)
            return;

        _waitLoadAssets.Clear();
        _isLoading = false;
        var loaded = OnLoadAllAssets;
        OnLoadAllAssets = null;
        loaded?.Invoke();
    }
}

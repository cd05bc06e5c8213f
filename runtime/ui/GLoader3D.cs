using Platform.Skeletal;
using Platform.UI;

namespace Ozmar;

/// <summary>A UI loader that shows skeletons by asset key, and is one user of the asset while it shows it.</summary>
public sealed class GLoader3D : UILoader3D
{
    private Action<bool>? _completed;
    private bool _isLoaded;
    private bool _hasFailed;

    /// <summary>The key that <see cref="_completed"/> waits for; loads of other keys have no say in it.</summary>
    private string? _awaitedUrl;

    /// <summary>Changes when the content goes, which calls off a set-up that is still to come.</summary>
    private int _contentVersion;

    public bool IsLoaded => _isLoaded && SkeletonAnimation != null;

    public void LoadAsset(string assetUrl, string? anim, bool animLoop) =>
        LoadAsset(assetUrl, anim, animLoop, null, null);

    /// <param name="onComplete">Told false when the load fails or another call overtakes it.</param>
    public void LoadAsset(string assetUrl, string? anim, bool animLoop, Action? onStart, Action<bool>? onComplete)
    {
        _loadEnd(false);
        if (assetUrl == Url && IsLoaded)
        {
            (_animationName, _loop) = (anim, animLoop);
            _tryPlayAnimation();
            onStart?.Invoke();
            onComplete?.Invoke(true);
            return;
        }

        _isLoaded = false;
        onStart?.Invoke();
        (_completed, _awaitedUrl) = (onComplete, assetUrl);
        (_animationName, _loop) = (anim, animLoop);

        // The toolkit ignores the address that it has already, so a retry must clear it first.
        if (_hasFailed)
            Url = null;
        Url = assetUrl;
    }

    /// <summary>Plays an animation now, or once the skeleton is there.</summary>
    public void TryPlayAnim(string animName, bool loop)
    {
        if (IsLoaded)
            SetAnimation(0, animName, loop);
        else
            (_animationName, Loop) = (animName, loop);
    }

    protected override void LoadExternal() => AssetManager.LoadSkeleton(Url!).WhenLoaded(onAssetLoaded);

    protected override void FreeExternal()
    {
        _contentVersion++;
        _hasFailed = false;
        if (Content.AssetUrl is not { } key)
            return;
        FreeSkeleton();
        AssetManager.ReleaseSkeleton(key);
        Content.AssetUrl = null;
    }

    private void onAssetLoaded(AssetRequest request)
    {
        if (IsDisposed || Url != request.Key)
        {
            request.DecRef();
            EndAbandonedLoad();
        }
        else if (request.Result is not SkeletonData { IsAlive: true } data)
        {
            (_animationName, _hasFailed) = (null, true);
            request.DecRef();
            _loadEnd(false);
        }
        else if (SkeletonAnimation?.Data == data)
        {
            request.DecRef();
            _loadSuccess();
        }
        else if (Content.AssetUrl == Url)
            request.DecRef(); // The key was asked for twice, and the first answer is being set up.
        else
        {
            Content.AssetUrl = Url;
            var version = _contentVersion;
            UITimers.CallLater(() => SetUp(data, version));
        }
    }

    private void SetUp(SkeletonData data, int version)
    {
        if (version != _contentVersion)
        {
            EndAbandonedLoad();
            return;
        }
        SetSkeleton(data, 0, 0, Vector2.Zero);
        _loadSuccess();
    }

    private void EndAbandonedLoad()
    {
        if (IsDisposed || Url != _awaitedUrl)
            _loadEnd(false);
    }

    private void _loadSuccess()
    {
        _isLoaded = true;

        // Invisible until the UI's update has given it the alpha of its surroundings.
        SkeletonAnimation?.Skeleton?.Alpha = 0;
        Log.Guard(_tryPlayAnimation);
        _loadEnd(true);
    }

    private void _tryPlayAnimation()
    {
        var name = _animationName;
        _animationName = null;
        if (!string.IsNullOrEmpty(name))
            SetAnimation(0, name, _loop);
    }

    private void _loadEnd(bool success)
    {
        var completed = _completed;
        _completed = null;
        completed?.Invoke(success);
    }
}

namespace Ozmar;

/// <summary>Binds the asset at one path to a view. It holds at most one user, and gives back just that.</summary>
public abstract class AsyncLoader : Component
{
    private Action? _callback;
    private Action<AssetRequest>? _onCompleted;

    /// <summary>The request whose completion is awaited.</summary>
    private AssetRequest? _request;

    /// <summary>The request on which a user is held, and its generation at that time.</summary>
    private (AssetRequest? Request, int Generation) _user;

    /// <summary>The path that is shown or loading.</summary>
    [HostOnly]
    public string? Path { get; private set; }

    protected override bool NeedsDestroyWithoutAwake => true;

    /// <summary>
    /// A forced release or a release of everything has unloaded the asset of this path, or dropped its load, so the
    /// path has to be loaded again.
    /// </summary>
    private bool HasLostItsUser => _user.Request is { } held && held.Generation != _user.Generation;

    /// <summary>
    /// Shows the asset and then calls back: at once if it is already loaded, and also if its load fails.
    /// Of the callbacks given during one load, only the last runs.
    /// </summary>
    public void LoadAsset(string? path, Action? callback = null)
    {
        if (path is not null && MissingView is { } field)
            throw new OzmarException(NoView(field, path));
        if (path != Path || HasLostItsUser)
        {
            FreeAsset();
            if (path is not null)
                startLoad(path);
        }

        if (_request is null)
            callback?.Invoke();
        else
            _callback = callback;
    }

    public void FreeAsset()
    {
        if (_request is not null)
            _request.Completed -= _onCompleted;
        _request = null;
        _callback = null;
        GiveBack();
        OnFreeAsset();
        Path = null;
    }

    /// <summary>The name of the field that holds the view this loader fills, while that view is missing.</summary>
    protected virtual string? MissingView => null;

    protected abstract AssetRequest StartLoadAsset(string path);

    /// <summary>Clears the view.</summary>
    protected abstract void OnFreeAsset();

    /// <summary>Shows the request's result, or calls <see cref="GiveBack"/> if it brings nothing new.</summary>
    protected abstract void OnLoaded(AssetRequest request);

    /// <summary>
    /// The request's result, if it is a live <typeparamref name="T"/> other than the one shown; otherwise the user is
    /// given back and the answer is null.
    /// </summary>
    protected T? NewResult<T>(AssetRequest request, T? shown) where T : EngineObject
    {
        if (request.Result is T { IsAlive: true } result && result != shown)
            return result;
        GiveBack();
        return null;
    }

    /// <summary>Gives back the loader's user, unless that has happened or a forced release has taken it.</summary>
    protected void GiveBack()
    {
        var (request, generation) = _user;
        _user = default;
        if (request?.Generation == generation)
            request.DecRef();
    }

    protected override void OnDestroy() => FreeAsset();

    private void startLoad(string path)
    {
        var request = StartLoadAsset(path);
        Path = path;
        _user = (request, request.Generation);
        if (request.Succeed)
        {
            OnLoaded(request);
            return;
        }
        _request = request;
        request.Completed += _onCompleted ??= onCompleted;
    }

    private void onCompleted(AssetRequest request)
    {
        // An earlier subscriber of the same dispatch may have moved this loader on.
        if (request != _request)
            return;

        var callback = _callback;
        (_request, _callback) = (null, null);
        if (MissingView is { } field)
        {
            // The view went while its asset loaded: nothing can show it, but the caller still hears the end.
            Log.Error(NoView(field, request.Key));
            GiveBack();
            Path = null;
        }
        else
            OnLoaded(request);
        callback?.Invoke();
    }

    private string NoView(string field, string path) =>
        $"{GetType().Name} on \"{SceneObject.Name}\" cannot show \"{path}\": it has no {field}.";
}

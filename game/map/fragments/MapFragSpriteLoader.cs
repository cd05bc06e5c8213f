using Ozmar;

/// <summary>The sprite of one piece of the map's ground, at "PREFIX/frag_ROW_COL.png".</summary>
public sealed class MapFragSpriteLoader : SpriteLoader
{
    public int row;
    public int col;

    /// <summary>A load has been started and not yet freed.</summary>
    public bool loaded;

    /// <summary>Built on the first load and kept, whatever prefix later loads give.</summary>
    public string? path;

    private Action? _waiting;
    private Action? _onLoaded;
    private bool _loading;

    /// <summary>
    /// Starts the load unless it has started, and calls back once the sprite is there or its load has failed. When
    /// the load had already started, it calls back at once, whether or not the sprite is there yet.
    /// </summary>
    public void Load(string pathPrefix, Action? callback)
    {
        if (loaded)
        {
            callback?.Invoke();
            return;
        }

        path ??= string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/frag_{1}_{2}.png",
            pathPrefix, row, col);
        (loaded, _loading, _waiting) = (true, true, callback);
        LoadAsset(path, _onLoaded ??= OnLoaded);
    }

    /// <summary>
    /// Calls back once the load that has started is over, whether it brought the sprite, failed or was given up; at
    /// once when no load is under way.
    /// </summary>
    public void WhenLoaded(Action callback)
    {
        if (_loading)
            _waiting += callback;
        else
            callback();
    }

    /// <summary>Gives the sprite back; whoever still waits for it is told that it is over.</summary>
    public void Release()
    {
        if (!loaded)
            return;

        FreeAsset();
        loaded = false;
        OnLoaded();
    }

    private void OnLoaded()
    {
        var waiting = _waiting;
        (_waiting, _loading) = (null, false);
        waiting?.Invoke();
    }
}

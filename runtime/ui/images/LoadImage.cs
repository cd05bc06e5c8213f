using System.Collections;
using Platform.UI;

namespace Ozmar;

/// <summary>Feeds one UI loader with a picture from the remote image cache; the newest address wins.</summary>
public class LoadImage : Component
{
    private string? _url;
    private UILoader? _gLoader;
    private bool _enableLoad;
    private bool _needLoad;

    /// <summary>Loads at once if the component has started, and otherwise when it starts.</summary>
    public void Load(UILoader loader, string url)
    {
        (_gLoader, _url) = (loader, url);
        if (_enableLoad)
            _tryLoad(url);
        else
            _needLoad = true;
    }

    protected override void Start()
    {
        _enableLoad = true;
        if (_needLoad)
            _tryLoad(_url);
    }

    private void _tryLoad(string? url)
    {
        _needLoad = false;
        if (string.IsNullOrEmpty(url))
            return;
        _url = url;
        Bootstrap.Instance.StartRoutine(LoadTexture(url, textureRef => onLoaded(url, textureRef)));
    }

    private static IEnumerator LoadTexture(string url, Action<LoadImageManager.TextureRef> callback)
    {
        yield return LoadImageManager.Instance.LoadImage(url, callback);
    }

    private void onLoaded(string url, LoadImageManager.TextureRef textureRef)
    {
        if (_gLoader is not { IsDisposed: false } loader || _url != url)
        {
            textureRef.DecRef();
            return;
        }

        // The cache owns the engine's texture; the UI's wrapper over it gives the user back when nothing shows it.
        var texture = new UITexture(textureRef.Texture) { DestroyMethod = DestroyMethod.None };
        texture.OnRelease += _ => textureRef.DecRef();
        loader.Texture = texture;
    }
}

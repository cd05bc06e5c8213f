using Platform.Device;

namespace Game;

/// <summary>Shows a web page through the in-app web view on the same object.</summary>
public sealed class WebView : Component
{
    [HostOnly] public InAppWebView InAppWebView = null!;

    public void Load(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            InAppWebView.Load(url);
    }
}

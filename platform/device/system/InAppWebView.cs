namespace Platform.Device;

/// <summary>A phone's in-app web view. A desktop has none, so the page opens in the browser.</summary>
public sealed class InAppWebView : Component
{
    public void Load(string url) => Application.OpenUrl(url);
}

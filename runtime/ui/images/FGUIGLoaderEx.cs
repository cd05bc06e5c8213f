using Platform.UI;

namespace Ozmar;

/// <summary>Lets any UI loader show a picture from the web.</summary>
public static class FGUIGLoaderEx
{
    /// <summary>
    /// An address that starts with "http://" or "https://" goes through the remote image cache and leaves the
    /// loader's own address alone; any other becomes the loader's address.
    /// </summary>
    public static void Load(this UILoader obj, string url)
    {
        if (url.StartsWith("http://", StringComparison.Ordinal) || url.StartsWith("https://", StringComparison.Ordinal))
        {
            var owner = obj.DisplayObject.SceneObject;
            (owner.GetComponent<LoadImage>() ?? owner.AddComponent<LoadImage>()).Load(obj, url);
        }
        else
            obj.Url = url;
    }
}

using Platform.UI;

namespace Ozmar;

/// <summary>
/// Fonts, package queries, building an object that exists already from a package's item, and pictures of the UI.
/// </summary>
public static class FGUIHelper
{
    /// <summary>
    /// Text fields that name the font, or later name it, draw with this one. Text meshes draw with the same fonts, so
    /// this registers theirs too.
    /// </summary>
    public static void RegisterFont(string fontName, Font font) => FontManager.RegisterFont(new UIFont(fontName, font));

    public static bool HasPackage(string pkgName) => UIPackage.GetByName(pkgName) is not null;

    /// <summary>
    /// Builds <paramref name="obj"/> as the item would be built, and makes it a user of the package. Nothing happens
    /// without an object, a package or an item of those names.
    /// </summary>
    public static void CreateObject(string pkgName, string itemName, UIObject? obj)
    {
        if (obj is null || UIPackage.GetByName(pkgName)?.GetItem(itemName) is not { Owner: { } package } item)
            return;

        obj.PackageItem = item;
        package.AddRef(obj);
        UIStats.LatestObjectCreation = UIStats.LatestGraphicsCreation = 0;
        item.Load();
        UIPackage.Constructing++;
        try
        {
            obj.ConstructFromResource();
        }
        finally
        {
            UIPackage.Constructing--;
        }
    }

    /// <summary>
    /// Draws the UI, once the frame has been drawn, into a temporary texture that <paramref name="complete"/> gives
    /// back with <see cref="RTHelper.ReleaseTemp"/>.
    /// </summary>
    public static void Capture(int width, int height, Action<RenderTexture> complete) =>
        _configCamera().Capture(width, height, 1, complete);

    /// <summary>Draws the UI into the texture once the frame has been drawn.</summary>
    public static void CaptureToTexture(RenderTexture renderTexture, Action<RenderTexture> complete) =>
        _configCamera().CaptureToTexture(renderTexture, complete);

    /// <summary>The capture camera, made to see what the UI camera sees, over what the texture holds.</summary>
    private static Camera _configCamera()
    {
        var stage = Stage.Instance;
        var (ui, capture) = (stage.Camera, stage.CaptureCamera);
        capture.Transform.Position = ui.Transform.Position;
        (capture.Aspect, capture.OrthographicSize, capture.Clear) = (ui.Aspect, ui.OrthographicSize, CameraClear.DepthOnly);
        return capture;
    }
}

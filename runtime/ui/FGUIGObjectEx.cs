using Platform.Skeletal;
using Platform.UI;

namespace Ozmar;

/// <summary>Colours in 0 to 255, the completion handlers of skeletal loaders, and surfaces for native drawing.</summary>
public static class FGUIGObjectEx
{
    /// <summary>Keeps the current alpha.</summary>
    public static void SetColor(this UITextField text, int r, int g, int b) => text.Color = Mixed(text.Color, r, g, b);

    public static void SetColor(this UITextField text, int r, int g, int b, int a) =>
        text.Color = Mixed(text.Color, r, g, b).WithAlpha(a / 255f);

    /// <summary>Keeps the current alpha.</summary>
    public static void SetColor(this UIImage image, int r, int g, int b) => image.Color = Mixed(image.Color, r, g, b);

    public static void SetColor(this UIImage image, int r, int g, int b, int a) =>
        image.Color = Mixed(image.Color, r, g, b).WithAlpha(a / 255f);

    /// <summary>Makes the handler the only one that hears the loader's animations complete.</summary>
    public static void SetComplete(this UILoader3D loader, Action<TrackEntry> handler) => StateOf(loader).SetComplete(handler);

    public static void AddComplete(this UILoader3D loader, Action<TrackEntry> handler) => StateOf(loader).Complete += handler;

    public static void RemoveComplete(this UILoader3D loader, Action<TrackEntry> handler) =>
        StateOf(loader).Complete -= handler;

    public static void SetSpineEx(this UILoader3D loader, SkeletonData asset) =>
        loader.SetSpineWithItem(asset, 1, 1, Vector2.Zero);

    /// <summary>
    /// Adds a white surface of that size, flipped upside down for native code that draws into its texture, and answers
    /// the texture's native handle. The texture goes when nothing shows it any more.
    /// </summary>
    public static int AddWXOpen(this UIComponent root, int width, int height)
    {
        var white = new Texture2D(1, 1, TextureFormat.Rgb24);
        white.SetPixel(0, 0, Color.White);
        white.Apply();
        var image = new UIImage { Texture = Owned(white), Size = new(width, height), Y = height, ScaleY = -1 };
        root.AddChild(image);
        return unchecked((int)white.NativeHandle);
    }

    /// <summary>Adds a white rectangle of that size to the root, showing what the player plays.</summary>
    public static void AddVideoComponent(this VideoPlayer player, UIComponent root, int width, int height)
    {
        var target = new RenderTexture(width, height);
        var surface = new UIGraph();
        surface.DrawRect(width, height, 0, Color.White, Color.White);
        surface.Texture = Owned(target);
        root.AddChild(surface);
        player.TargetTexture = target;
    }

    private static Color Mixed(Color current, int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, current.A);

    /// <summary>A UI texture that destroys its engine texture once the last image or graph lets go of it.</summary>
    private static UITexture Owned(Texture texture)
    {
        var owned = new UITexture(texture) { DestroyMethod = DestroyMethod.Destroy };
        owned.OnRelease += released => released.Dispose();
        return owned;
    }

    private static SkeletonState StateOf(UILoader3D loader) => loader.SkeletonAnimation?.State
        ?? throw new InvalidOperationException($"\"{loader}\" has no skeleton loaded yet.");
}

using Platform.UI;

namespace Ozmar;

/// <summary>Fonts, package queries, and building an object that exists already from a package's item.</summary>
public static class FGUIHelper
{
    /// <summary>Text fields that name the font, or later name it, draw with this one.</summary>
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
}

using Platform.UI;

namespace Ozmar;

/// <summary>Loads UI packages by name in the current language, and removes them with their assets.</summary>
public static class UIPackageLoader
{
    private static readonly Dictionary<string, SinglePackageLoader> _packageLoaders = [];

    static UIPackageLoader() => Engine.OnShutdown(_packageLoaders.Clear);

    /// <summary>Reports success, at once if the load has ended. A failure holds until the package's removal.</summary>
    public static void LoadPackage(string packageName, Action<bool>? complete)
    {
        if (!_packageLoaders.TryGetValue(packageName, out var loader))
        {
            UIPackage.RemoveHandler = RemovePackage;
            _packageLoaders[packageName] = loader = new SinglePackageLoader(packageName);
            if (loader.IsLoading)
                UIPackage.LockPackageDepsRelease(packageName);
        }

        if (loader.IsLoading)
            loader.Completed += complete;
        else
            complete?.Invoke(loader.Succeeded);
    }

    /// <summary>Does nothing for a package that is unknown or still loading.</summary>
    public static void RemovePackage(string pkgName)
    {
        if (!_packageLoaders.TryGetValue(pkgName, out var loader) || loader.IsLoading)
            return;
        if (loader.Succeeded)
            UIPackage.RemovePackage(pkgName);
        loader.Release();
        _packageLoaders.Remove(pkgName);
    }
}

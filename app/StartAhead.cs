using Platform.Bundles;
using Platform.UI;
using SkiaSharp;

namespace Ozmar.App;

/// <summary>
/// The part of a start that needs nothing of the window or the engine, done on workers while the window opens:
/// checking the content, and reading what the splash and the loading screen are made of.
/// </summary>
internal static class StartAhead
{
    /// <exception cref="ContentException">A content file has a mistake.</exception>
    public static GameContent Prepare(RunOptions options, Task<HostSettings> settings)
    {
        // The system's list of fonts is slow to read the first time; the loading screen's texts need it.
        var fonts = Task.Run(() => SKFontManager.Default.MatchCharacter('中'));
        GameSetup.Apply();
        var content = GameStart.OpenContent(options, settings.GetAwaiter().GetResult());
        var descriptors = UIPackageDescriptors();
        var packages = Task.Run(() => RehearseUIPackages(descriptors));
        AssetSystem.ReadBuiltin();
        Task.WaitAll(fonts, packages);
        return content;
    }

    private static List<TextAsset> UIPackageDescriptors() =>
    [
        .. AssetSystem.BuiltinKeys
            .Where(key => key.EndsWith(UIPackage.DescriptorName, StringComparison.Ordinal))
            .Select(BuiltinResources.Load<TextAsset>),
    ];

    /// <summary>
    /// A UI package's first read is nearly all the runtime's first-call work: a read here leaves the main thread,
    /// which reads the package again to add it, about a twentieth of its time. A mistake is left to that read to
    /// report.
    /// </summary>
    private static void RehearseUIPackages(List<TextAsset> descriptors)
    {
        foreach (var descriptor in descriptors)
        {
            try
            {
                UIPackage.Check(descriptor.Bytes, descriptor.Name);
            }
            catch (ContentException)
            {
                // The main thread's own read names the file and the field.
            }
        }
    }
}

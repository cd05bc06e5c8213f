using Platform.Bundles;
using Platform.UI;
using SkiaSharp;

namespace Ozmar.App;

/// <summary>
/// The part of a start that needs nothing of the window or the engine, done on a worker while the window opens:
/// checking the content, and reading what the splash and the loading screen are made of.
/// </summary>
internal static class StartAhead
{
    /// <exception cref="ContentException">A content file has a mistake.</exception>
    public static GameContent Prepare(RunOptions options, HostSettings settings)
    {
        // The system's list of fonts is slow to read the first time; the loading screen's texts need it.
        _ = SKFontManager.Default.MatchCharacter('中');
        GameSetup.Apply();
        var content = GameStart.OpenContent(options, settings);
        AssetSystem.ReadBuiltin();
        RehearseUIPackages();
        return content;
    }

    /// <summary>
    /// A UI package's first read is nearly all the runtime's first-call work: a read here leaves the main thread,
    /// which reads the package again to add it, about a twentieth of its time.
    /// </summary>
    private static void RehearseUIPackages()
    {
        foreach (var key in AssetSystem.BuiltinKeys)
        {
            if (key.EndsWith(UIPackage.DescriptorName, StringComparison.Ordinal))
                UIPackage.Check(BuiltinResources.Load<TextAsset>(key).Bytes, key);
        }
    }
}

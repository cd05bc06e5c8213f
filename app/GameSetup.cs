using System.Reflection;

namespace Ozmar.App;

/// <summary>
/// What the engine must know about this game before any content is read, whether to run it or to pack it.
/// </summary>
public static class GameSetup
{
    private static readonly string[] ContentAssemblies =
        [
        "Platform.Skeletal", "Platform.Bundles", "Platform.Device", "Platform.UI",
        "Ozmar.Runtime", "Ozmar.Services", "Ozmar.Game", "Ozmar.MiniGames",
    ];

    public static void Apply()
    {
        ContentTypes.Register([.. ContentAssemblies.Select(Assembly.Load)]);
        SortingLayers.Define("Background", "Default", "GridIcon", "Grid", "Effect");
        GameJsRunner.Registries = [AutoStaticCodeRegister.Register, GameStaticCodeRegister.Register];
    }
}

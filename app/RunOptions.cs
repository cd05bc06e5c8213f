using static System.Environment;

namespace Ozmar.App;

/// <summary>How the game is to be run, as the command line says.</summary>
public sealed record RunOptions
{
    /// <summary>The content sources.</summary>
    public string Content { get; init; } = DefaultContent;

    public string Data { get; init; } =
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "ozmar");

    /// <summary>A real update server, with the public key in <see cref="Trust"/>; null uses the embedded one.</summary>
    public string? Server { get; init; }

    public string? Trust { get; init; }
    public Vector2Int? Size { get; init; }
    public NetworkReachability Network { get; init; } = NetworkReachability.LocalArea;
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public string? Scene { get; init; }

    /// <summary>The nearest folder named "content" beside the program or above it.</summary>
    public static string DefaultContent
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, "content")))
                folder = folder.Parent;
            return Path.Combine(folder?.FullName ?? AppContext.BaseDirectory, "content");
        }
    }
}

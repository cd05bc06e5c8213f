using System.Text.Json.Nodes;
using Ozmar.App;
using Ozmar.Packer;
using Platform.Bundles;

namespace Ozmar.Tests;

// Content for a test: a few files of its own or the game's, either loadable at once or behind an update server.
public sealed partial class TestHost
{
    private static readonly Lazy<DevelopmentPack> GamePack =
        new(() => DevelopmentPack.Open(GameContentPath, ScriptModules.Key));

    public static string GameContentPath => Path.Join(RepositoryPath, "content");

    public string ContentPath => TempPath("content");

    /// <summary>Where <see cref="PublishContent"/> writes the tree of an update server.</summary>
    public string ServerRoot => TempPath("server");

    public static string RepositoryPath
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Join(folder.FullName, "Ozmar.slnx")))
                folder = folder.Parent!;
            return folder.FullName;
        }
    }

    /// <summary>A picture of one colour, for a fixture.</summary>
    public static string Svg(int width, int height, string fill = "#f2765c") => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
          <rect width="100%" height="100%" fill="{fill}"/>
        </svg>
        """;

    /// <summary>Adds files to the test's own content, or replaces them.</summary>
    public void WriteContent(params (string Path, string Text)[] files)
    {
        Directory.CreateDirectory(ContentPath);
        foreach (var (path, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(ContentPath, path))!);
            File.WriteAllText(Path.Join(ContentPath, path), text);
        }
    }

    /// <summary>Writes the files and packs all of the test's content.</summary>
    public PackedContent PackContent(params (string Path, string Text)[] files)
    {
        WriteContent(files);
        return ContentPacker.Pack(ContentPath, new(ScriptModules.Key, new(null)));
    }

    /// <summary>Packs the files into <see cref="ServerRoot"/>, mounts the built-in ones and trusts the key.</summary>
    public void PublishContent(params (string Path, string Text)[] files)
    {
        var content = PackContent(files);
        using var key = SigningKey.Open(TempPath("test.key"));
        StaticTree.WriteBuiltin(content.Builtin, TempPath("builtin"));
        StaticTree.Publish(content, ServerRoot, key);
        Mount(TempPath("builtin"), SigningKey.PublicPathOf(TempPath("test.key")));
    }

    /// <summary>Makes the files loadable by key, as after a finished update.</summary>
    public void UseContent(params (string Path, string Text)[] files)
    {
        PublishContent(files);
        LocateOnDisk(ServerRoot);
    }

    /// <summary>Makes the game's content loadable by key, as after a finished update.</summary>
    public void UseGameContent()
    {
        Mount(GamePack.Value.BuiltinDirectory, GamePack.Value.PublicKeyPath);
        LocateOnDisk(GamePack.Value.ServerRoot);
    }

    /// <summary>Publishes the files on a loopback server; gives its base address, without the app version.</summary>
    public string ServeContent(params (string Path, string Text)[] files)
    {
        PublishContent(files);
        return Serve(ServerRoot);
    }

    /// <summary>Mounts the game's built-in content and serves the rest; gives the base address.</summary>
    public string ServeGameContent()
    {
        Mount(GamePack.Value.BuiltinDirectory, GamePack.Value.PublicKeyPath);
        return Serve(GamePack.Value.ServerRoot);
    }

    /// <summary>The path, below a server's root, of the catalogue that its version file names.</summary>
    public static string CatalogPathIn(string serverRoot)
    {
        var folder = $"/{Application.Version}/pt_android";
        var version = JsonNode.Parse(File.ReadAllText($"{serverRoot}{folder}/version.config"))!["catalog_version"];
        return $"{folder}/assets/catalog_{version}.json";
    }

    /// <summary>Steps until the operation has ended, however it did.</summary>
    public THandle Finish<THandle>(THandle handle) where THandle : OperationHandle
    {
        StepUntil(() => handle.IsDone);
        return handle;
    }

    /// <summary>Loads an asset straight from the bundle system and keeps it for the rest of the test.</summary>
    public T Asset<T>(string key) where T : EngineObject
    {
        var handle = Finish(AssetSystem.LoadAsset<T>(key));
        return handle.Result ?? throw new ContentException(handle.Error!);
    }

    private static void Mount(string builtinDirectory, string publicKeyPath)
    {
        AssetSystem.UseBuiltin(builtinDirectory);
        AssetSystem.TrustedKey = File.ReadAllText(publicKeyPath);
    }

    private static void LocateOnDisk(string serverRoot)
    {
        var catalog = serverRoot + CatalogPathIn(serverRoot);
        AssetSystem.ClearLocators();
        AssetSystem.AddLocator(new(SignedCatalog.Open(File.ReadAllBytes(catalog), AssetSystem.TrustedKey!), catalog));
    }

    private string Serve(string root)
    {
        var server = new ContentServer(root);
        OnDispose(server.Dispose);
        return server.Url;
    }
}

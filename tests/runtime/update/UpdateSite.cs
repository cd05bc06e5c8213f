using Platform.Bundles;

namespace Ozmar.Tests.Updates;

/// <summary>Packed content on a server that a test can spoil. Each folder is a bundle with one text.</summary>
internal sealed class UpdateSite : IDisposable
{
    private readonly TestHost _host;

    public UpdateSite(TestHost host, params (string Path, string Text)[] files)
    {
        _host = host;
        Publish(files.Length > 0 ? files : [.. Folders.Select(folder => ($"{folder}/text.txt", TextOf(folder)))]);
    }

    public static string[] Folders { get; } = ["apple", "berry", "cherry"];
    public static string VersionPath => $"/{Application.Version}/pt_android/version.config";

    public TestServer Server { get; } = new();
    public string VersionUrl => $"{Server.Url}/{Application.Version}";
    public string CatalogPath => TestHost.CatalogPathIn(_host.ServerRoot);

    public static string TextOf(string folder) => string.Concat(Enumerable.Repeat(folder, 500));

    /// <summary>Packs the content with these files added or changed, and serves all of it honestly.</summary>
    public void Publish(params (string Path, string Text)[] files)
    {
        _host.PublishContent(files);
        foreach (var file in Directory.GetFiles(_host.ServerRoot, "*", SearchOption.AllDirectories))
            Server.Serve(file[_host.ServerRoot.Length..].Replace('\\', '/'), new(File.ReadAllBytes(file)));
    }

    public string BundlePath(string folder) => Server.Replies.Keys.Single(path => path.Contains($"/{folder}_"));

    public long SizeOf(params string[] folders) =>
        folders.Sum(folder => Server.Replies[BundlePath(folder)].Body.Length);

    public void Spoil(string path, Func<Reply, Reply> change) => Server.Replies[path] = change(Server.Replies[path]);

    /// <summary>The names of the bundles that were asked for since the last call, sorted.</summary>
    public string[] TakeFetchedBundles()
    {
        var files = Server.Requests.Select(request => Path.GetFileName(request.Path)).Order().ToList();
        Server.Requests.Clear();
        files.RemoveAll(file => !file.EndsWith(BundleRequestOptions.FileSuffix));
        return [.. files.Select(file => file.Split('_')[0])];
    }

    /// <summary>The folder of each cached file, sorted; an unfinished download shows as ".partial".</summary>
    public static string[] CachedBundles() => new DirectoryInfo(BundleCache.Root) is { Exists: true } root
        ? [.. root.GetDirectories().SelectMany(folder => folder.GetFiles(), (folder, _) => folder.Name).Order()]
        : [];

    public void Dispose() => Server.Dispose();
}

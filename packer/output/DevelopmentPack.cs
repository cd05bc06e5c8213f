using System.Text;

namespace Ozmar.Packer;

/// <summary>
/// The packed form of a content folder that a developer's run uses, kept beside the program and brought up to date
/// when it is opened. Each content folder has its own, with its own signing key.
/// </summary>
public sealed class DevelopmentPack
{
    private static readonly string Home = Path.Join(AppContext.BaseDirectory, "packed");
    private static readonly string Imports = Path.Join(Home, "imports");
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(2);

    private readonly string _folder;

    private DevelopmentPack(string folder) => _folder = folder;

    public static ImportCache SharedCache { get; } = new(Imports);

    public string BuiltinDirectory => Path.Join(_folder, "builtin");
    public string ServerRoot => Path.Join(_folder, "server");
    public string PublicKeyPath => SigningKey.PublicPathOf(KeyPath);

    private string KeyPath => Path.Join(_folder, "development.key");
    private string StampPath => Path.Join(_folder, "stamp");

    /// <summary>
    /// When neither the content nor the program has changed, this reads no content and hashes nothing.
    /// </summary>
    public static DevelopmentPack Open(string contentDirectory, string scriptKey)
    {
        var sources = new SourceTree(contentDirectory);
        var pack = new DevelopmentPack(Path.Join(Home, $"{Fingerprint(sources.Root):x16}"));
        var stamp = $"{Fingerprint($"{ProgramStamp()}{scriptKey}\n{sources.Stamp}"):x16}";
        if (!pack.IsAt(stamp))
            pack.Update(sources, new(scriptKey, SharedCache), stamp);
        return pack;
    }

    private bool IsAt(string stamp) => Leftovers.Keep(StampPath) && File.ReadAllText(StampPath) == stamp;

    private void Update(SourceTree sources, PackOptions options, string stamp)
    {
        using var turn = WaitForTurn();
        if (IsAt(stamp))
            return;

        var content = ContentPacker.Pack(sources, options);
        File.Delete(StampPath);
        using var key = SigningKey.Open(KeyPath);
        StaticTree.WriteBuiltin(content.Builtin, BuiltinDirectory);
        StaticTree.Publish(content, ServerRoot, key);
        SafeFile.Write(StampPath, Encoding.ASCII.GetBytes(stamp));
        Sweep();
    }

    private void Sweep()
    {
        try
        {
            Array.ForEach([BuiltinDirectory, ServerRoot, Imports], Leftovers.Sweep);
            foreach (var folder in Directory.GetDirectories(Home))
            {
                if (Leftovers.IsStale(new DevelopmentPack(folder).StampPath))
                    Directory.Delete(folder, recursive: true);
            }
        }
        catch (IOException error)
        {
            // Another run may be sweeping as well; what is left goes next time.
            Log.Warning($"Packer: {error.Message}");
        }
    }

    /// <summary>Two runs on the same content pack one after the other.</summary>
    private FileStream WaitForTurn()
    {
        Directory.CreateDirectory(_folder);
        for (var waited = TimeSpan.Zero; ; waited += LockRetry)
        {
            try
            {
                return new(Path.Join(_folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited < LockPatience)
            {
                Thread.Sleep(LockRetry);
            }
        }
    }

    /// <summary>Content is checked against the components of the program, so a new build packs again.</summary>
    private static string ProgramStamp()
    {
        var stamp = new StringBuilder();
        foreach (var assembly in new DirectoryInfo(AppContext.BaseDirectory).GetFiles("*.dll"))
            stamp.AppendLine($"{assembly.LastWriteTimeUtc.Ticks} {assembly.Name}");
        return stamp.ToString();
    }

    /// <summary>
    /// 64-bit FNV-1a. Loading the system's cryptography library would cost more than the whole check.
    /// </summary>
    private static ulong Fingerprint(string text)
    {
        const ulong Offset = 14695981039346656037, Prime = 1099511628211;
        var hash = Offset;
        foreach (var letter in text)
            hash = (hash ^ letter) * Prime;
        return hash;
    }
}

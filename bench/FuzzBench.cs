/*
 * Mutations starts a watchdog thread and then runs the groups of cases in turn, first those that
 * update from an UpdateSite and then those that call a reader directly. A group mutates valid
 * bytes and hands the work to Case, which swallows the exception kinds the group expects and
 * passes others on to Crash. Updates and loads of cached bundles also run inside Watched, so that
 * exceptions which only reach the log are counted. Case tells the watchdog what is running through
 * _current and _startedAt. The counters are static and add up over the groups until Mutations
 * reports them.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Platform.Bundles;
using Platform.Skeletal;
using Platform.UI;
using static Ozmar.AssetUpdater.Status;

namespace Ozmar.Bench;

/// <summary>
/// Feeds mutated version files, catalogues, bundles, UI package descriptors, skeletons and save items to the code
/// that reads them, through the real update where a server is involved. A crash is an exception of a kind that no
/// reader should let out, a read that does not end, a damaged cache that is not mended, or a file written outside
/// the data directory.
/// </summary>
internal static class FuzzBench
{
    private const int Seed = 11;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>
    /// Case matches these with IsInstanceOfType, so a derived exception is accepted as well.
    /// </summary>
    private static readonly Type[] DataErrors = [typeof(JsonException), typeof(InvalidDataException)];
    private static readonly Type[] ContentErrors = [typeof(ContentException)];

    private static readonly Mutator Mutator = new(Seed);
    private static readonly SortedDictionary<string, int> CrashesByKind = [];
    private static readonly SortedDictionary<AssetUpdater.Status, int> Outcomes = [];
    private static int _cases, _crashes;
    /// <summary>
    /// Null between cases. The thread that runs the cases writes this and _startedAt, and the
    /// watchdog reads them, hence the volatile access on both sides.
    /// </summary>
    private static string? _current;
    private static long _startedAt;

    [Benchmark]
    public static void Mutations()
    {
        // WatchForHangs loops for ever, so it has to be a background thread or the process could
        // not end after the benchmark.
        new Thread(WatchForHangs) { IsBackground = true, Name = "Fuzz watchdog" }.Start();

        using (var site = new UpdateSite(4, 64 * 1024, Seed))
        {
            VersionFiles(site, 600);
            ServedCatalogues(site, 600);
            CachedBundles(site, 300);
        }

        // One host serves the reader groups, so a single StrayFiles at the end covers them
        // together, before the host is disposed. A stray file is therefore put down to "the
        // readers" and not to one case.
        using (var host = new BenchHost())
        {
            Catalogues(2000);
            SignedCatalogues(1000);
            Bundles(1500);
            Descriptors(1500);
            Skeletons(1500);
            SaveItems(1000);
            StrayFiles(host, "the readers");
        }

        // How far the spoiled updates got, which shows that the mutations reach past the first check.
        Console.Error.WriteLine($"fuzz: updates ended in {string.Join(", ", Outcomes.Select(pair => $"{pair.Key} {pair.Value}"))}");
        foreach (var (kind, count) in CrashesByKind)
            Console.Error.WriteLine($"fuzz: {count} crashes among the {kind} cases");
        // A run that gets to its end counts 10,002 cases: 1,500 through the site, 8,499 in the
        // reader groups, and three honest ones, which are the first update, the valid descriptor
        // and the valid skeleton.
        Figures.Report("fuzz.cases", _cases, "cases");
        Figures.Report("fuzz.crashes", _crashes, "cases");
    }

    private static void VersionFiles(UpdateSite site, int count)
    {
        // Read once, so that each mutation starts from the honest file and damage does not pile up
        // from case to case.
        var valid = File.ReadAllBytes(site.VersionPath);
        for (var i = 0; i < count; i++)
        {
            File.WriteAllBytes(site.VersionPath, Mutator.Mutate(valid));
            Update(site, $"version file {i}");
        }
        // The next groups update from the same site and need an honest version file again.
        File.WriteAllBytes(site.VersionPath, valid);
    }

    private static void ServedCatalogues(UpdateSite site, int count)
    {
        var signed = File.ReadAllBytes(site.CatalogPath);
        for (var i = 0; i < count; i++)
        {
            // Most are signed after the damage, as if the server itself had made them; the rest spoil the signature.
            if (i % 4 == 0)
                File.WriteAllBytes(site.CatalogPath, Mutator.Mutate(signed));
            else
                site.PublishCatalog(Mutator.Mutate(site.Catalog));
            // Of 600 cases, 150 (i = 0, 4, 8 and so on) carry damage done after signing, and 450
            // carry a signature made over the damage, which lets them past the signature check to
            // the parser.
            Update(site, $"served catalogue {i}");
        }
        // CachedBundles begins with an update that must succeed, so the honest catalogue has to be
        // back by then.
        File.WriteAllBytes(site.CatalogPath, signed);
    }

    private static void CachedBundles(UpdateSite site, int count)
    {
        // Unlike in Update, one host lives through the whole group, because its first update fills
        // the cache that the loop then damages.
        using var host = new BenchHost();
        Case("first update", () =>
        {
            if (UpdateOn(host, site) != UpdateSucceed)
                Crash("first update", "the honest site did not update");
        });
        var name = site.Bundles[0].BundleName;
        for (var i = 0; i < count; i++)
        {
            // Single demands exactly one file in the bundle's folder. This runs outside Case, so
            // any other number ends the benchmark with an exception instead of counting as a
            // crash.
            var cached = Directory.GetFiles(Path.Join(BundleCache.Root, name)).Single();
            File.WriteAllBytes(cached, Mutator.Mutate(File.ReadAllBytes(cached)));
            var what = $"cached bundle {i}";
            Watched(what, () => Case(what, () =>
            {
                var request = AssetManager.LoadAsset<TextAsset>(name);
                host.StepUntil(() => request.IsDone);
                // A load that fails without throwing is a crash here: the site still serves the
                // honest bundle, so the damaged copy can be replaced.
                if (!request.Succeed)
                    Crash(what, "a damaged cached bundle was not fetched again");
                // Gives back the reference this round took and lets the manager drop what is
                // unused, before the next round damages the file and loads the same name.
                request.DecRef();
                AssetManager.ReleaseUnusedImmediately();
                host.Step();
            }));
        }
        StrayFiles(host, "the cached bundles");
    }

    private static void Update(UpdateSite site, string what)
    {
        using var host = new BenchHost();
        // The final status is ignored, since a spoiled update may well end in an error. Case
        // counts what is thrown and Watched what is only logged.
        Watched(what, () => Case(what, () => _ = UpdateOn(host, site)));
        StrayFiles(host, what);
    }

    private static AssetUpdater.Status UpdateOn(BenchHost host, UpdateSite site)
    {
        // Set by the callback given to UpdateContents, some frames into the stepping at the
        // earliest.
        AssetUpdater? updater = null;
        var config = new AssetUpdater.Config { VersionUrl = site.Url, CacheExpireSeconds = int.MaxValue };
        AssetSystem.TrustedKey = site.PublicKey;
        AssetManager.Initialize(null, UpdateSite.VersionFileName,
            () => AssetManager.UpdateContents(config, it => updater = it));
        // While updater is still null the pattern matches none of the four final statuses, so the
        // stepping goes on until the updater exists and has come to an end.
        host.StepUntil(() =>
            updater?.CurrentStatus is CheckVersionError or CatalogError or DownloadAssetBundleFailed or UpdateSucceed);
        Outcomes[updater!.CurrentStatus] = Outcomes.GetValueOrDefault(updater.CurrentStatus) + 1;
        return updater.CurrentStatus;
    }

    private static void Catalogues(int count)
    {
        // Only the bytes are wanted, so UseOnce disposes the site before the first case runs.
        var valid = new UpdateSite(3, 3 * 1024, Seed).UseOnce(site => site.Catalog);
        for (var i = 0; i < count; i++)
        {
            var file = Mutator.Mutate(valid);
            Case($"catalogue {i}", () => Catalog.Parse(file), DataErrors);
        }
    }

    private static void SignedCatalogues(int count)
    {
        var (valid, key) = new UpdateSite(3, 3 * 1024, Seed)
            .UseOnce(site => (File.ReadAllBytes(site.CatalogPath), site.PublicKey));
        for (var i = 0; i < count; i++)
        {
            // The damage comes after signing. A case passes if Open returns or throws one of
            // DataErrors.
            var file = Mutator.Mutate(valid);
            Case($"signed catalogue {i}", () => SignedCatalog.Open(file, key), DataErrors);
        }
    }

    private static void Bundles(int count)
    {
        byte[] valid = AssetBundle.Write([("one.txt", "pear"u8.ToArray()), ("two.png", new byte[300])]);
        for (var i = 0; i < count; i++)
        {
            var file = Mutator.Mutate(valid);
            // Only InvalidDataException is allowed here, so a JsonException that escapes from the
            // bundle reader counts as a crash.
            Case($"bundle {i}", () => _ = new AssetBundle("fuzzed", file).GetAllAssetNames(),
                [typeof(InvalidDataException)]);
        }
    }

    private static void Descriptors(int count)
    {
        var valid = LoadingPackage();
        // Runs with no expected kinds, so any exception counts. If the untouched descriptor
        // failed, the mutated ones would prove little about the reader.
        Case("the valid descriptor", () => AddAndBuild(valid));
        for (var i = 0; i < count; i++)
        {
            var file = Mutator.Mutate(valid);
            Case($"descriptor {i}", () => AddAndBuild(file), ContentErrors);
        }

        static void AddAndBuild(byte[] descriptor)
        {
            // Stays outside the try: if AddPackage throws, there is no package to remove.
            var package = UIPackage.AddPackage(descriptor, "", WhitePicture, "fuzzed_fui.bytes");
            try
            {
                foreach (var item in package.Items)
                {
                    if (item.Kind == PackageItemKind.Component)
                        UIPackage.CreateObject(package.Name, item.Name).Dispose();
                }
            }
            finally
            {
                // Removes by the name the package reports, since a mutation may have changed it,
                // and does so even when building a component failed, so that packages do not
                // gather from case to case.
                UIPackage.RemovePackage(package.Name);
            }
        }
    }

    private static void Skeletons(int count)
    {
        var valid = File.ReadAllBytes(Path.Join(ContentFolder, "builtin/Loading/curtain.skeleton.json"));
        var sprites = new WhiteSprites();
        Case("the valid skeleton", () => SkeletonData.Read(ContentNode.Parse("curtain.skeleton.json", valid, sprites)));
        for (var i = 0; i < count; i++)
        {
            var file = Mutator.Mutate(valid);
            Case($"skeleton {i}", () => SkeletonData.Read(ContentNode.Parse("fuzzed.skeleton.json", file, sprites)),
                ContentErrors);
        }
    }

    private static void SaveItems(int count)
    {
        ArchiveHelper.SetItem("text", """{"coins": 120, "board": [1, 2, 3], "name": "小猫"}""");
        ArchiveHelper.SetCacheBuffer("record", "Tue, 29 Dec 2026 10:00:00 GMT", "\"v7\"", new("<svg/>"u8.ToArray()));
        // The empty lists mean that reading "text" may not throw at all, whatever the file holds,
        // while "record" may answer with OzmarException.
        foreach (var (key, read, errors) in new (string, Action, Type[])[]
                 {
                     ("text", () => ArchiveHelper.GetItem("text"), []),
                     ("text", () => ArchiveHelper.GetBuffer("text"), []),
                     ("record", () => ArchiveHelper.GetCacheBuffer("record"), [typeof(OzmarException)]),
                 })
        {
            var path = Path.Join(ArchiveHelper.GetArchivePath(), key + ".bin");
            var valid = File.ReadAllBytes(path);
            // Integer division: a count of 1,000 gives 333 cases for each of the three reads, 999
            // in all.
            for (var i = 0; i < count / 3; i++)
            {
                File.WriteAllBytes(path, Mutator.Mutate(valid));
                Case($"save item {key} {i}", read, errors);
            }
            // The second read of "text" takes its valid bytes from this same file, so the damage
            // must be undone before the next turn.
            File.WriteAllBytes(path, valid);
        }
    }

    /// <summary>The loading screen's package as the packer describes it, with a blank picture for each image.</summary>
    private static byte[] LoadingPackage()
    {
        var folder = Path.Join(ContentFolder, "builtin/Loading");
        var images = new JsonObject();
        foreach (var picture in Directory.GetFiles(folder, "*.svg"))
        {
            images[Path.GetFileNameWithoutExtension(picture)] =
                new JsonObject { ["atlas"] = "atlas0.png", ["region"] = new JsonArray(0, 0, 8, 8), ["size"] = new JsonArray(8, 8) };
        }

        var components = new JsonObject();
        // Cutting at the first dot turns "box.component.json" into "box";
        // GetFileNameWithoutExtension would leave "box.component".
        foreach (var component in Directory.GetFiles(folder, "*.component.json"))
            components[Path.GetFileName(component).Split('.')[0]] = JsonNode.Parse(File.ReadAllBytes(component));

        var descriptor = new JsonObject
        {
            ["id"] = "fuzzed", ["name"] = "Fuzzed", ["images"] = images, ["sounds"] = new JsonArray(),
            ["skeletons"] = new JsonArray(), ["components"] = components, ["dependencies"] = new JsonArray(),
        };
        return Encoding.UTF8.GetBytes(descriptor.ToJsonString());
    }

    /// <summary>
    /// Answers a request for exactly Texture2D with 8 x 8 = 64 white pixels, the size
    /// LoadingPackage gives its regions, and any other type with null.
    /// </summary>
    private static object? WhitePicture(string name, string extension, Type type, out DestroyMethod destroyMethod)
    {
        destroyMethod = DestroyMethod.Destroy;
        return type == typeof(Texture2D) ? new Texture2D(8, 8, [.. Enumerable.Repeat(Color32.White, 64)]) : null;
    }

    private static string ContentFolder => Path.Join(BenchHost.RepositoryFolder, "content");

    /// <summary>Runs one case; an exception of another kind than those expected is a crash.</summary>
    private static void Case(string what, Action work, params Type[] expected)
    {
        _cases++;
        // Written before the name, so that a watchdog which sees the new name also sees its start
        // time. The other way round it could pair the name with an old start and report a hang
        // that is none.
        Volatile.Write(ref _startedAt, Stopwatch.GetTimestamp());
        Volatile.Write(ref _current, what);
        try
        {
            work();
        }
        catch (Exception error) when (Array.Exists(expected, kind => kind.IsInstanceOfType(error)))
        {
        }
        catch (Exception error)
        {
            Crash(what, error.ToString());
        }
        finally
        {
            // Clears the name on every way out, so that time spent between cases, such as setting
            // up a host, is not taken for a hang.
            Volatile.Write(ref _current, null);
        }
    }

    /// <summary>Counts the exceptions that the engine caught and logged while the work ran as crashes too.</summary>
    private static void Watched(string what, Action work)
    {
        // Log.Output is replaced for the length of the work and put back even if it throws.
        // Crashes are reported only afterwards, and one case may add several: one thrown and one
        // for each exception logged.
        var previous = Log.Output;
        var caught = new List<string>();
        Log.Output = (message, stackTrace, kind) =>
        {
            if (kind == LogKind.Exception)
                caught.Add($"{message}\n{stackTrace}");
        };
        try
        {
            work();
        }
        finally
        {
            Log.Output = previous;
        }
        caught.ForEach(exception => Crash(what, exception));
    }

    private static void StrayFiles(BenchHost host, string what)
    {
        // The closing separator keeps a sibling such as "data-old" from passing as part of "data".
        var data = Path.Join(host.Folder, "data") + Path.DirectorySeparatorChar;
        foreach (var file in Directory.GetFiles(host.Folder, "*", SearchOption.AllDirectories))
        {
            if (!file.StartsWith(data, StringComparison.Ordinal))
                Crash(what, $"wrote {file} outside the data directory");
        }
    }

    private static void Crash(string what, string how)
    {
        // The first of each kind is enough to start mending; the counts say how many there were.
        var kind = what.TrimEnd("0123456789".ToCharArray()).TrimEnd();
        // The kind is the case's name without its trailing number, so "version file 12" and
        // "version file 13" both count under "version file".
        CrashesByKind[kind] = CrashesByKind.GetValueOrDefault(kind) + 1;
        // Prints the first three crashes of the run whatever their kind, and after those only the
        // first of each new kind.
        if (++_crashes <= 3 || CrashesByKind[kind] == 1)
            Console.Error.WriteLine($"fuzz: {what}: {how}");
    }

    /// <summary>
    /// Looks twice a second, so a hang is noticed roughly 30 to 30.5 seconds after the case began.
    /// </summary>
    private static void WatchForHangs()
    {
        while (true)
        {
            Thread.Sleep(500);
            if (Volatile.Read(ref _current) is { } what
                && Stopwatch.GetElapsedTime(Volatile.Read(ref _startedAt)) > Patience)
            {
                Console.Error.WriteLine($"fuzz: {what} did not end within {Patience.TotalSeconds} s");
                Figures.Report("fuzz.cases", _cases, "cases");
                // The hung case never gets to Crash, so it is added here. The figures are reported
                // from this thread because Exit ends the process before Mutations can do it.
                Figures.Report("fuzz.crashes", _crashes + 1, "cases");
                Environment.Exit(1);
            }
        }
    }

    /// <summary>
    /// Disposes the site as soon as read returns, so the result must not need the site or its files
    /// any more.
    /// </summary>
    private static T UseOnce<T>(this UpdateSite site, Func<UpdateSite, T> read)
    {
        using (site)
            return read(site);
    }

    /// <summary>Hands a skeleton a white square for any picture it names.</summary>
    private sealed class WhiteSprites : IAssetSource
    {
        private readonly Sprite _sprite =
            new(new Texture2D(2, 2, [.. Enumerable.Repeat(Color32.White, 4)]), new Rect(0, 0, 2, 2), new(0.5f), 100);

        /// <summary>
        /// Gives the one shared sprite for Sprite or a base type of it, and null for other types,
        /// even though Knows says yes to every key.
        /// </summary>
        public EngineObject? Find(string key, Type type) => type.IsInstanceOfType(_sprite) ? _sprite : null;

        public bool Knows(string key) => true;
    }
}

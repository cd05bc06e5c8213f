/*
 * Tests a content update from the version file through catalogue and bundles to success, against
 * an UpdateSite whose replies can be spoiled. Start builds the config and calls AssetManager; the
 * callback records each status in _reports and lets _answer decide what the updater does next.
 * Outcome steps the host until a status from Endings appears, and Update is the two together.
 * Failure tests name a trouble, which Spoil turns into a bad reply, and check how far the update
 * got. AssertRetryFetches then restores the site and checks that a retry recovers.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ozmar.Packer;
using Platform.Bundles;
using static Ozmar.AssetUpdater.Status;

namespace Ozmar.Tests.Updates;

public sealed class AssetUpdaterTests : IDisposable
{
    private const int Day = 86400;

    /// <summary>
    /// Statuses at which Outcome stops. WaitDownload is not among them, so a test that declines the
    /// download must start it by hand.
    /// </summary>
    private static readonly AssetUpdater.Status[] Endings =
        [CheckVersionError, CatalogError, DownloadAssetBundleFailed, UpdateSucceed];

    private readonly TestHost _host = new();
    private readonly UpdateSite _site;
    private readonly List<AssetUpdater.Status> _reports = [];
    /// <summary>
    /// The return value means consent at WaitDownload and a new request at CheckVersionError. The
    /// default agrees to downloads and declines the rest.
    /// </summary>
    private Func<AssetUpdater.Status, bool> _answer = status => status == WaitDownload;
    private AssetUpdater _updater = null!;
    private JsonElement? _document;

    public AssetUpdaterTests()
    {
        _site = new(_host);
        _host.OnDispose(_site.Dispose);
        _host.StartAssets("tester");
    }

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> BundleTroubles => Troubles("short", "long", "flipped byte");

    public static TheoryData<string> CatalogTroubles =>
        Troubles("long", "flipped byte", "unsigned", "another key", "climbing name");

    /// <summary>
    /// These texts are served as the whole version file. They cover broken JSON, wrong types at the
    /// root and in fields, and catalogue versions that would climb out of their folder, plain and
    /// percent-encoded.
    /// </summary>
    public static TheoryData<string> VersionTroubles => Troubles(
        "<html>", "[]", "null",
        """{"catalog_version": 7}""",
        """{"game_version": null}""",
        """{"white_list": "tester", "new": {}}""",
        """{"white_list": [7], "new": {}}""",
        """{"white_list": ["tester"], "new": []}""",
        """{"disable_hot_tip": "yes"}""",
        """{"hot_tip_size": 1.5}""",
        """{"catalog_version": "x/../../../other"}""",
        """{"white_list": ["tester"], "new": {"catalog_version": "x%2F..%2F..%2Fother"}}""");

    /// <summary>What can go wrong with any file on its way, then what can be wrong with one kind of file.</summary>
    private static TheoryData<string> Troubles(params string[] ofTheFile) =>
        new(["refused", "404", "500", "stall", "cut", .. ofTheFile]);

    [Fact]
    public void A_first_update_downloads_everything_a_second_nothing_and_a_change_only_its_bundle()
    {
        AssetUpdater.Status[] opening = [CheckVersion, CatalogVersion, GameVersion, ConfigVersion, UpdateCatalog];
        Update();
        Assert.Equal([.. opening, DownloadInit, WaitDownload, UpdateSucceed], _reports);
        Assert.Equal(UpdateSite.Folders, _site.TakeFetchedBundles());
        Assert.Equal((_site.SizeOf(UpdateSite.Folders), 1f), (_updater.DownloadedBytes, _updater.DownloadPercent));

        _host.Restart();
        _site.Publish();
        _host.StartAssets();
        Update();
        // Nothing is missing from the cache after the restart, so the updater skips WaitDownload
        // and asks for no consent.
        Assert.Equal([.. opening, DownloadInit, UpdateSucceed], _reports);
        AssertAllTextsLoad();
        Assert.Empty(_site.TakeFetchedBundles());

        _site.Publish(("berry/text.txt", "ripe"));
        Assert.Equal(UpdateSucceed, Update());
        Assert.Equal("ripe", Text("berry"));
        Assert.Equal(["berry"], _site.TakeFetchedBundles());
        Assert.Equal(UpdateSite.Folders, UpdateSite.CachedBundles());
    }

    [Theory]
    [MemberData(nameof(BundleTroubles))]
    public void A_bad_bundle_never_enters_the_cache_and_a_retry_fetches_only_it(string trouble)
    {
        Spoil(_site.BundlePath("berry"), trouble);

        Assert.Equal(DownloadAssetBundleFailed, Update());

        Assert.Contains("berry", Assert.Single(_host.TakeErrors()));
        // One bad bundle does not undo the others: apple and cherry stay cached, so the retry has
        // berry alone to fetch.
        Assert.Equal(["apple", "cherry"], UpdateSite.CachedBundles());
        AssertRetryFetches("berry");
    }

    [Theory]
    [InlineData("", "apple", "berry", "cherry")]
    [InlineData("berry", "berry")]
    public void A_cache_that_cannot_be_written_fails_the_download(string blocked, params string[] missing)
    {
        // A file where a folder has to be stops any user, which a folder's permissions do not.
        var obstacle = Path.Join(BundleCache.Root, blocked);
        // An empty name makes the obstacle the cache root itself, which blocks all three bundles;
        // berry blocks just its own folder.
        SafeFile.Write(obstacle, []);

        Assert.Equal(DownloadAssetBundleFailed, Update());

        Assert.Equal(missing.Length, _host.TakeErrors().Count);
        Assert.Equal(UpdateSite.Folders.Except(missing), UpdateSite.CachedBundles());
        File.Delete(obstacle);
        AssertRetryFetches(missing);
    }

    [Theory]
    [MemberData(nameof(CatalogTroubles))]
    public void A_catalogue_that_is_broken_or_forged_is_not_used(string trouble)
    {
        Spoil(_site.CatalogPath, trouble);

        Assert.Equal(CatalogError, Update());

        Assert.Single(_host.TakeErrors());
        // Nothing of a rejected catalogue may be registered, and no bundle may be requested on its
        // word.
        Assert.Empty(AssetSystem.Locators);
        Assert.Empty(_site.TakeFetchedBundles());
        AssertRetryFetches(UpdateSite.Folders);
    }

    [Theory]
    [MemberData(nameof(VersionTroubles))]
    public void A_version_file_that_is_broken_or_misshapen_stops_the_update_there(string trouble)
    {
        Spoil(UpdateSite.VersionPath, trouble);

        Update();

        Assert.Equal([CheckVersion, CheckVersionError], _reports);
        Assert.Null(_document);
        Assert.Single(_site.Server.Requests);
        AssertRetryFetches(UpdateSite.Folders);
    }

    [Theory]
    [InlineData("500", 3)]
    [InlineData("[]", 1)]
    public void The_callback_can_ask_again_only_for_a_version_file_that_did_not_arrive(string trouble, int requests)
    {
        Spoil(UpdateSite.VersionPath, trouble);
        // Says yes after the first and second requests and no after the third, giving three checks
        // for a 500. The reply [] did arrive, so the same yes brings no further request.
        _answer = _ => _site.Server.Requests.Count < 3;

        Update();

        Assert.Equal(requests, _reports.Count(status => status == CheckVersion));
    }

    /// <summary>
    /// Names are compared by case: tester gets the new block, Tester does not. That block replaces
    /// the top-level versions as a whole, so game_version becomes null instead of falling back to
    /// top. The document still carries hot_tip_size from the top level.
    /// </summary>
    [Theory]
    [InlineData("tester", "beta", null)]
    [InlineData("Tester", "top", "top")]
    public void A_listed_user_takes_only_the_alternative_versions(string listed, string catalog, string? game)
    {
        Spoil(UpdateSite.VersionPath, $$"""
            {"catalog_version": "top", "game_version": "top", "hot_tip_size": 9,
             "white_list": ["other", "{{listed}}"], "new": {"catalog_version": "beta"} }
            """);

        Update();

        Assert.Equal((catalog, game), (_updater.CatalogVersion, _updater.GameVersion));
        Assert.EndsWith($"/pt_android/assets/catalog_{catalog}.json", _site.Server.Requests.Last().Path);
        Assert.Equal(9, _document!.Value.GetProperty("hot_tip_size").GetInt32());
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void A_download_waits_for_consent_and_a_busy_updater_refuses_another_update()
    {
        _answer = _ => false;
        Start();
        Assert.Equal("正在更新游戏资源...", Assert.Throws<OzmarException>(() => _updater.UpdateContents(new(), null)).Message);
        _host.StepUntil(() => _updater.CurrentStatus == WaitDownload);

        AssetManager.RetryUpdate();
        _host.Step(10);
        Assert.Equal((WaitDownload, _site.SizeOf(UpdateSite.Folders)), (_updater.CurrentStatus, _updater.TotalBytes));
        Assert.Empty(_site.TakeFetchedBundles());

        // The second call comes while the first download runs and must not start another; the list
        // below holds each bundle once.
        AssetManager.DownloadContents();
        AssetManager.DownloadContents();
        Assert.Equal(Downloading, _updater.CurrentStatus);
        Assert.Equal(UpdateSucceed, Outcome());
        Assert.Equal(UpdateSite.Folders, _site.TakeFetchedBundles());
    }

    [Fact]
    public void A_development_update_succeeds_at_once_without_a_server()
    {
        // No host step follows, so the success has to come within the call.
        AssetManager.UpdateContents(new() { Development = true }, updater => _updater = updater);

        Assert.Equal(UpdateSucceed, _updater.CurrentStatus);
    }

    [Fact]
    public void Success_clears_old_bundles_but_not_those_that_the_catalogue_still_needs()
    {
        Update();
        SafeFile.Write(Path.Join(BundleCache.Root, "retired", "version"), [1]);
        // Two days exceed the one-day expiry for each file, so age alone would remove the needed
        // bundles too; being in the catalogue is what keeps them.
        foreach (var file in Directory.GetFiles(BundleCache.Root, "*", SearchOption.AllDirectories))
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddSeconds(-2 * Day));

        Update();

        Assert.DoesNotContain(WaitDownload, _reports);
        Assert.Equal(UpdateSite.Folders, UpdateSite.CachedBundles());
    }

    [Fact]
    public void A_bundle_damaged_in_the_cache_is_fetched_again()
    {
        Update();
        _site.TakeFetchedBundles();
        var file = Directory.GetFiles(Path.Join(BundleCache.Root, "berry")).Single();
        File.WriteAllBytes(file, Flip(File.ReadAllBytes(file)));

        Update();

        // The texts load before the fetches are counted, so the test holds whether the update or
        // the load brings berry in again.
        AssertAllTextsLoad();
        Assert.Equal(["berry"], _site.TakeFetchedBundles());
    }

    /// <summary>
    /// Changes the lowest bit of the middle byte and keeps the length, so a size check cannot
    /// notice: 1, 2, 3, 4 becomes 1, 2, 2, 4. An empty array throws, as it has no middle byte.
    /// </summary>
    private static byte[] Flip(byte[] bytes)
    {
        var middle = bytes.Length / 2;
        return [.. bytes[..middle], (byte)(bytes[middle] ^ 1), .. bytes[(middle + 1)..]];
    }

    /// <summary>A trouble without a name of its own is served as the text of the file.</summary>
    private void Spoil(string path, string trouble)
    {
        // A stalled reply sends half its body and then nothing, so a timeout has to end it; two
        // seconds keep the wait short.
        if (trouble == "stall")
            AssetSystem.StallTimeout = TimeSpan.FromSeconds(2);
        _site.Spoil(path, honest => trouble switch
        {
            "refused" => new() { Status = 302, Headers = [$"Location: {_site.Server.RefusingUrl}"] },
            "404" or "500" => honest with { Status = int.Parse(trouble) },
            "stall" or "cut" => honest with { CutAt = honest.Body.Length / 2, Stalls = trouble == "stall" },
            "short" => new(honest.Body[..^1]),
            "long" => new([.. honest.Body, .. "surplus"u8]),
            "flipped byte" => new(Flip(honest.Body)),
            "unsigned" => new(CatalogOf(honest)),
            "another key" => Signed(CatalogOf(honest), "forger.key"),
            "climbing name" => Signed(CatalogOf(honest).Replace("\"berry\"", "\"../../berry\""), "test.key"),
            _ => new(trouble),
        });

        // Takes the catalogue out of its signed wrapper, so that it can be served bare or signed
        // anew.
        static string CatalogOf(Reply signed) => JsonNode.Parse(signed.Body)!["catalog"]!.ToJsonString();

        // The climbing name is signed with test.key and not the forger's, so that the name itself,
        // not the signature, has to cause the refusal.
        Reply Signed(string catalog, string keyFile)
        {
            using var key = SigningKey.Open(_host.TempPath(keyFile));
            return new(SignedCatalog.Sign(Encoding.UTF8.GetBytes(catalog), key));
        }
    }

    /// <summary>
    /// Clears the reports, so they cover this run only. AssetManager has to pass the updater to the
    /// second callback before it returns, because callers use _updater straight away.
    /// </summary>
    private void Start()
    {
        _reports.Clear();
        var config = new AssetUpdater.Config
        {
            VersionUrl = _site.VersionUrl,
            CacheExpireSeconds = Day,
            ReadyCallback = document => _document = document,
            Callback = status =>
            {
                _reports.Add(status);
                return _answer(status);
            },
        };
        AssetManager.UpdateContents(config, updater => _updater = updater);
    }

    private AssetUpdater.Status Update()
    {
        Start();
        return Outcome();
    }

    /// <summary>
    /// Checks at each poll that the percentage lies between 0 and 1. An ending is accepted at first
    /// sight, so a retry must have left its failed status before the first poll.
    /// </summary>
    private AssetUpdater.Status Outcome()
    {
        _host.StepUntil(() =>
        {
            Assert.InRange(_updater.DownloadPercent, 0, 1);
            return Endings.Contains(_updater.CurrentStatus);
        });
        return _updater.CurrentStatus;
    }

    /// <summary>
    /// Publish makes the site honest again and the first TakeFetchedBundles empties the record. The
    /// final list thus holds what the retry and the loads after it requested, and a bundle kept
    /// from before must be absent.
    /// </summary>
    private void AssertRetryFetches(params string[] bundles)
    {
        _site.Publish();
        _site.TakeFetchedBundles();

        AssetManager.RetryUpdate();

        Assert.Equal(UpdateSucceed, Outcome());
        AssertAllTextsLoad();
        Assert.Equal(bundles, _site.TakeFetchedBundles());
    }

    private void AssertAllTextsLoad() =>
        Assert.Equal(UpdateSite.Folders.Select(UpdateSite.TextOf), UpdateSite.Folders.Select(Text));

    private string Text(string folder) => ((TextAsset)_host.Load<TextAsset>($"{folder}/text.txt").Result!).Text;
}

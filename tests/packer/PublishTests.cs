/*
 * Publishes content into the server folder more than once and checks what survives from one time
 * to the next. The version file is the meeting point: the packer writes some of its fields and a
 * publisher edits others by hand, so the tests change it between two publishes. One test reads the
 * outcome as a player would, by starting the game through LoadingRun. The others compare files on
 * disk, either field by field or byte by byte.
 */
using System.Text.Json.Nodes;
using Ozmar.Packer;
using Ozmar.Tests.Loading;
using Platform.Bundles;

namespace Ozmar.Tests.Packing;

public sealed class PublishTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    private string VersionFile => Path.Join(_host.ServerRoot, Application.Version, "pt_android", "version.config");

    [Fact]
    public void A_repack_keeps_the_publishers_fields_of_the_version_file_and_rewrites_its_own()
    {
        _host.PublishContent(("pack.json", """{ "versionFile": { "hot_tip_size": 64 } }"""), ("a/text.txt", "one"));
        var first = JsonNode.Parse(File.ReadAllText(VersionFile))!;
        // Stands for a publisher's edit on the server. It mixes fields that the packer owns, here
        // given wrong values, with the publisher's own white_list, new and notice.
        File.WriteAllText(VersionFile, $$"""
            {
              "catalog_version": "{{first["catalog_version"]}}", "game_version": "9.9", "hot_tip_size": 1,
              "white_list": ["10001", "10002"], "new": { "catalog_version": "{{first["catalog_version"]}}" },
              "notice": { "text": "果园明天开放" }
            }
            """);

        // The settings no longer name hot_tip_size, so the field has to disappear, although the
        // edited file still has it.
        _host.PublishContent(("pack.json", "{}"), ("a/text.txt", "two"));

        var second = JsonNode.Parse(File.ReadAllText(VersionFile))!.AsObject();
        Assert.NotEqual(first["catalog_version"]!.ToString(), second["catalog_version"]!.ToString());
        Assert.Equal(Application.Version, second["game_version"]!.ToString());
        Assert.False(second.ContainsKey("hot_tip_size"));
        Assert.Equal("""["10001","10002"]""", second["white_list"]!.ToJsonString());
        // Only the catalog_version at the top is rewritten; the one nested in "new" goes on naming
        // the first catalogue.
        Assert.Equal(first["catalog_version"]!.ToString(), second["new"]!["catalog_version"]!.ToString());
        Assert.Equal("果园明天开放", second["notice"]!["text"]!.ToString());
    }

    [Fact]
    public void A_version_file_that_cannot_be_read_stops_the_pack_before_anything_is_written()
    {
        _host.PublishContent(("a/text.txt", "one"));
        // The list is never closed, so the text does not parse. Reading it has to come before the
        // first write, or the failed publish would leave a half-changed server folder behind.
        File.WriteAllText(VersionFile, """{ "white_list": ["10001", }""");
        var before = Snapshot(_host.ServerRoot);

        // The error is not a ContentException, since the broken file belongs to the server and not
        // to the content.
        var error = Assert.Throws<InvalidDataException>(() => _host.PublishContent(("a/text.txt", "two")));

        Assert.StartsWith($"{VersionFile} is not a JSON object", error.Message);
        Assert.Equal(before, Snapshot(_host.ServerRoot));
    }

    [Fact]
    public void Repacking_the_same_content_leaves_its_catalogue_as_players_and_caches_have_it()
    {
        _host.PublishContent(("a/text.txt", "one"));
        var catalog = _host.ServerRoot + TestHost.CatalogPathIn(_host.ServerRoot);
        var before = File.ReadAllBytes(catalog);

        _host.PublishContent();

        // Comparing bytes rules out anything that differs from run to run, such as a time of
        // packing, which would make players fetch an unchanged catalogue again.
        Assert.Equal(before, File.ReadAllBytes(catalog));
        Assert.Contains($"\"signer\":\"{KeyFingerprint.OfPem(File.ReadAllText(_host.TempPath("test.key")))}\"",
            File.ReadAllText(catalog));
    }

    /// <summary>
    /// The tester is on the white list and gets the versions under "new": the first script and 2.0.
    /// The player is not, and gets those at the top: the second script and 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("tester", "first 2.0")]
    [InlineData("player", "second 1.0.0")]
    public void A_white_list_set_on_the_server_outlives_a_repack_and_starts_its_users_on_the_new_versions(
        string user, string expected)
    {
        using var run = new LoadingRun();
        run.Site.Publish(("scripts/main.js", LoadingRun.Script("'first', engine.GetGameVersion()")));
        var path = Path.Join(run.Host.ServerRoot, Application.Version, "pt_android", "version.config");
        var version = JsonNode.Parse(File.ReadAllText(path))!;
        version["white_list"] = new JsonArray("tester");
        // A JsonNode can have only one parent, so putting catalog_version here without cloning it
        // would throw.
        version["new"] = new JsonObject
        {
            ["catalog_version"] = version["catalog_version"]!.DeepClone(),
            ["game_version"] = "2.0",
        };
        File.WriteAllText(path, version.ToJsonString());
        run.Site.Publish(("scripts/main.js", LoadingRun.Script("'second', engine.GetGameVersion()")));
        // The user has to be stored before the run starts, because the choice of versions depends
        // on it.
        StoredSettings.SetString("UserID", user);

        run.Start();

        Assert.Equal($"{LoadingRun.Started} {expected}", run.StepUntilScripts());
    }

    /// <summary>Every file of the tree with its content, so that any change shows.</summary>
    internal static Dictionary<string, string> Snapshot(string root) =>
        Directory.GetFiles(root, "*", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetRelativePath(root, file),
            file => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file))));
}

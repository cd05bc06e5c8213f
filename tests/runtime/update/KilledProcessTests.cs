/*
 * Starts the real program as a process of its own, kills it in the middle of a download or a save,
 * and starts it again on the same host folders to see what survived. Each test waits for
 * unfinished work to show on disk before it leaves the using block, whose end is the kill. The
 * second run has to quit by itself with exit code 0, so a script must reach its call to Quit for a
 * test to pass.
 */
using Platform.Bundles;

namespace Ozmar.Tests.Updates;

public sealed class KilledProcessTests
{
    [Fact]
    public void A_download_that_is_killed_keeps_its_finished_bundles_and_the_next_start_goes_on()
    {
        using var host = new TestHost();
        host.WithScripts("Host.Ozmar.JsEngine.Instance.OnStartGame = () => () => Host.Platform.Application.Quit();");
        using var site = new UpdateSite(host);
        // The cut and stalled reply keeps this bundle from finishing, so the kill is sure to land
        // within a download.
        site.Spoil(site.BundlePath("berry"), honest => honest with { CutAt = 1000, Stalls = true });
        string[] server = ["--server", site.Server.Url, "--trust", host.TempPath("test.key.pub")];
        var bundleCount = site.Server.Replies.Keys.Count(path => path.EndsWith(BundleRequestOptions.FileSuffix));

        using (var first = Run(host, server))
            first.WaitUntil(OnlyTheStalledBundleIsUnfinished);
        // Publishing serves every file afresh, which replaces the spoiled reply. Taking the
        // fetched bundles empties the request log, so the check further down sees just what the
        // second run asked for.
        site.Publish();
        site.TakeFetchedBundles();
        using var second = Run(host, server);

        Assert.True(second.WaitForExit() == 0, second.ToString());
        Assert.Equal(["berry"], site.TakeFetchedBundles());
        Assert.Equal(bundleCount, UpdateSite.CachedBundles().Length);
        Assert.DoesNotContain(".partial", UpdateSite.CachedBundles());

        // The names come sorted, so one ".partial" followed by another name means exactly one
        // unfinished download, and the count shows that the rest have arrived.
        bool OnlyTheStalledBundleIsUnfinished() =>
            UpdateSite.CachedBundles() is [".partial", not ".partial", ..] all && all.Length == bundleCount;
    }

    [Fact]
    public void A_save_that_is_killed_leaves_a_whole_item_for_the_next_start()
    {
        using var host = new TestHost();
        // One save fills 32 MiB with a single byte value, so a short item or a mix of two saves
        // would print "whole: false". The size also makes a write last long enough to be caught.
        host.WithScripts("""
            const { ArchiveHelper, JsEngine } = Host.Ozmar;
            const size = 32 << 20;
            JsEngine.Instance.OnStartGame = () => {
              const saved = new Uint8Array(ArchiveHelper.GetBuffer("orchard") ?? 0);
              if (saved.length > 0) {
                console.log(`whole: ${saved.length === size && saved.every(byte => byte === saved[0])}`);
                return () => Host.Platform.Application.Quit();
              }
              let version = 0;
              return () => {
                ArchiveHelper.SetBuffer("orchard", new Uint8Array(size).fill(++version).buffer);
                console.log("saved");
              };
            };
            """);
        var archive = ArchiveHelper.GetArchivePath();

        using (var first = Run(host))
        {
            // Once "saved" is printed, one save has returned; the partial file seen next belongs
            // to a write that is still going on when the kill comes.
            first.WaitForOutput("saved");
            Assert.True(SpinWait.SpinUntil(IsBeingWritten, TimeSpan.FromSeconds(30)));
        }
        using var second = Run(host);

        Assert.True(second.WaitForExit() == 0, second.ToString());
        Assert.Contains("whole: true", second.Output);
        Assert.False(IsBeingWritten());

        bool IsBeingWritten() => Directory.EnumerateFiles(archive, "*" + SafeFile.PartialSuffix).Any();
    }

    /// <summary>Disposing the program kills it.</summary>
    private static RealProgram Run(TestHost host, params string[] options) =>
        new(null, ["--headless", "--content", host.ContentPath, "--data", host.DataPath, .. options]);
}

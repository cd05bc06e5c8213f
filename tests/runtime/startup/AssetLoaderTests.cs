/*
 * Drives AssetLoader through a load in which one entry has no content, then through a retry once
 * that content exists. A percentage callback checks the range as loading runs, while the result
 * list gathers one answer per attempt. Entry's Completed callback fills a shared list of loaded
 * keys, so a second load of an entry that had already succeeded would show up as a duplicate.
 */
namespace Ozmar.Tests.Loading;

public class AssetLoaderTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Only_the_failed_entry_is_retried_and_only_what_loaded_keeps_a_user(int place)
    {
        using var host = new TestHost();
        host.UseContent(("a.txt", "a"), ("b.txt", "b"));
        host.StartAssets();
        var (loader, results, loaded) = (new AssetLoader(), new List<bool>(), new List<string>());
        List<string> keys = ["a.txt", "b.txt"];
        keys.Insert(place, "late.txt");

        loader.Load(keys.ConvertAll(key => Entry(key, loaded)), results.Add, percent => Assert.InRange(percent, 0, 1));
        host.StepUntil(() => loader.IsDone);

        Assert.Equal([false], results);
        Assert.Equal(0, loader.PercentComplete);
        // A failed batch still holds one user of what did load, while the failed key is known with
        // a count of zero.
        Assert.Equal((1, 0), (TestHost.UsersOf<TextAsset>("a.txt"), TestHost.UsersOf<TextAsset>("late.txt")));
        Assert.Single(host.TakeErrors());

        host.UseContent(("late.txt", "late"));
        loader.RetryLoad();
        host.StepUntil(() => loader.IsDone);

        Assert.Equal([false, true], results);
        Assert.Equal(["a.txt", "b.txt", "late.txt"], loaded.Order());
        Assert.All(keys, key => Assert.Equal(1, TestHost.UsersOf<TextAsset>(key)));
    }

    [Fact]
    public void Nothing_to_load_succeeds_at_once()
    {
        var (loader, results) = (new AssetLoader(), new List<bool>());

        loader.Load([], results.Add);
        // With nothing outstanding, a retry answers again with success, without a host step.
        loader.RetryLoad();

        Assert.Equal([true, true], results);
    }

    private static AssetLoadConfig Entry(string key, List<string> loaded) => new()
    {
        Label = key,
        AssetType = typeof(TextAsset),
        MultiAsset = false,
        Completed = request => loaded.Add(request.Key),
    };
}

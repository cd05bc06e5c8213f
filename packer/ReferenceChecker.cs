using Platform.Bundles;

namespace Ozmar.Packer;

/// <summary>
/// Reads assets with the very readers that the game uses. That finds every mistake in a field or a reference, and
/// shows which assets each one needs.
/// </summary>
/// <param name="builtin">Where references lead that these assets cannot answer; it is there whenever they are.</param>
/// <param name="mistakes">Where the mistakes go, and why an asset that should be there is not.</param>
internal sealed class ReferenceChecker(
    IEnumerable<PackedAsset> assets, Mistakes mistakes, ReferenceChecker? builtin = null) : IDisposable
{
    private readonly Mistakes _mistakes = mistakes;
    private readonly ILookup<string, PackedAsset> _byKey = assets.ToLookup(asset => asset.Key);
    private readonly Dictionary<string, EngineObject> _read = [];
    private readonly Dictionary<string, ContentException> _failed = [];
    private readonly List<PackedAsset> _reading = [];
    private readonly List<(PackedAsset Asset, List<PackedAsset> Uses)> _checked = [];
    private readonly ReferenceChecker? _builtin = builtin;

    /// <summary>
    /// Every asset that reads well, with those that it refers to, which come before it. The mistakes of the others are
    /// kept for the pack's report.
    /// </summary>
    public List<(PackedAsset Asset, List<PackedAsset> Uses)> CheckAll()
    {
        var all = _byKey.SelectMany(sharingKey => sharingKey).ToList();
        foreach (var twins in all.GroupBy(asset => (asset.Key, asset.Kind.Type)))
        {
            var first = twins.First();
            foreach (var twin in twins.Skip(1))
                twin.Source.Report(twin.Source.Error($"the key \"{first.Key}\" is taken by {first.Source.Path}"));
        }

        // The slow readers need nothing else, so they can all run at once.
        var slow = all.FindAll(asset => asset.Kind.ReadsInBackground);
        foreach (var (asset, made) in slow.Zip(Work.Map(slow, asset => Attempt(asset))))
        {
            if (made.Mistake is { } mistake)
                Fail(asset, mistake);
            else
                Record(asset, made.Object!, []);
        }

        foreach (var asset in all)
        {
            try
            {
                Read(asset);
            }
            catch (ContentException)
            {
                // Kept for the report by the asset that it is in.
            }
        }
        return _checked;
    }

    public void Dispose()
    {
        foreach (var made in _read.Values)
            EngineObject.DestroyImmediate(made);
    }

    private PackedAsset? Choose(string key, Type type) => AssetKinds.Choose(_byKey[key], asset => asset.Kind, type);

    /// <exception cref="ContentException">
    /// The asset has a mistake, or refers to one that has: an asset that uses a broken one is told with its mistake.
    /// </exception>
    private EngineObject Read(PackedAsset asset)
    {
        if (_read.TryGetValue(asset.Id, out var made))
            return made;
        if (_failed.TryGetValue(asset.Id, out var failure))
            throw failure;
        if (_reading.IndexOf(asset) is >= 0 and var start)
        {
            var circle = _reading[start..].Append(asset).Select(step => step.Key);
            throw asset.Source.Error($"refers to itself: {string.Join(" -> ", circle)}");
        }

        _reading.Add(asset);
        var uses = new List<PackedAsset>();
        try
        {
            made = Make(asset, uses);
        }
        catch (ContentException mistake)
        {
            Fail(asset, mistake);
            throw;
        }
        finally
        {
            _reading.Remove(asset);
        }

        Record(asset, made, uses);
        return made;
    }

    private EngineObject Make(PackedAsset asset, List<PackedAsset> uses) => asset.Source.Blamed(() =>
        asset.Kind.Read(new(asset.Source.Path, asset.Name, asset.Bytes, new RecordingSource(this, uses))));

    private (EngineObject? Object, ContentException? Mistake) Attempt(PackedAsset asset)
    {
        try
        {
            return (Make(asset, []), null);
        }
        catch (ContentException mistake)
        {
            return (null, mistake);
        }
    }

    private void Fail(PackedAsset asset, ContentException mistake)
    {
        _failed[asset.Id] = mistake;
        asset.Source.Report(mistake);
    }

    private void Record(PackedAsset asset, EngineObject made, List<PackedAsset> uses)
    {
        _read.Add(asset.Id, made);
        _checked.Add((asset, uses));
    }

    private sealed class RecordingSource(ReferenceChecker checker, List<PackedAsset> uses) : IAssetSource
    {
        public EngineObject? Find(string key, Type type)
        {
            EngineObject? made = null;
            if (checker.Choose(key, type) is { } own)
            {
                made = checker.Read(own);
                if (!uses.Contains(own))
                    uses.Add(own);
            }
            else if (checker._builtin?.Choose(key, type) is { } shipped)
                made = checker._builtin.Read(shipped);
            else if (checker._mistakes.WhyUnmade(key) is { } mistake)
                throw mistake;
            return type.IsInstanceOfType(made) ? made : null;
        }

        // Built-in content may keep the key of something that only a later update brings.
        public bool MayHave(string key, Type type) => checker._builtin is null || checker.Choose(key, type) is not null;
    }
}

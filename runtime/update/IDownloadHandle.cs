using Platform.Bundles;

namespace Ozmar;

/// <summary>A way of bringing a list of bundles into the cache, one run at a time.</summary>
public interface IDownloadHandle
{
    /// <summary>What the current or last run has fetched.</summary>
    long DownloadedBytes { get; }

    /// <summary>Calls back exactly once, with whether every bundle arrived.</summary>
    void Start(IReadOnlyList<ResourceLocation> locations, Action<bool> complete);

    /// <summary>Forgets the last run's figures without cancelling anything.</summary>
    void Reset();
}

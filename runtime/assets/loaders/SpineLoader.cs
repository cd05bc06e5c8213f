using Platform.Skeletal;

namespace Ozmar;

/// <summary>Shows skeleton data, loaded by path, in a skeleton component.</summary>
public class SpineLoader : AsyncLoader
{
    public SkeletonAnimation Spine = null!;

    protected override string? MissingView => Spine is { IsAlive: true } ? null : nameof(Spine);

    protected override AssetRequest StartLoadAsset(string path) => AssetManager.LoadSkeleton(path);

    protected override void OnFreeAsset()
    {
        if (Spine is { IsAlive: true })
            Spine.Data = null;
    }

    protected override void OnLoaded(AssetRequest request)
    {
        if (NewResult(request, Spine.Data) is { } data)
            Spine.Data = data;
    }
}

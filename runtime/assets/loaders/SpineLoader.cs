using Platform.Skeletal;

namespace Ozmar;

/// <summary>Shows skeleton data, loaded by path, in a skeleton component.</summary>
public class SpineLoader : AsyncLoader
{
    public SkeletonAnimation Spine = null!;

    protected override AssetRequest StartLoadAsset(string path) => AssetManager.LoadSkeleton(path);

    protected override void OnFreeAsset()
    {
        if (Spine is { IsAlive: true })
            Spine.Data = null;
    }

    protected override void OnLoaded(AssetRequest request)
    {
        if (request.Result is SkeletonData { IsAlive: true } data && data != Spine.Data)
            Spine.Data = data;
        else
            GiveBack();
    }
}

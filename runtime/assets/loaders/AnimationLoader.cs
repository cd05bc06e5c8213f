namespace Ozmar;

/// <summary>Keeps an animation clip, loaded by path, for a derived view to play.</summary>
public class AnimationLoader : AsyncLoader
{
    public AnimationClip? Clip;

    protected override AssetRequest StartLoadAsset(string path) => AssetManager.LoadAsset<AnimationClip>(path);

    protected override void OnFreeAsset() => Clip = null;

    protected override void OnLoaded(AssetRequest request)
    {
        if (NewResult(request, Clip) is { } clip)
            Clip = clip;
    }
}

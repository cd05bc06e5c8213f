using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>The steps that the node kinds share on the loaders of their icons.</summary>
internal static class IconLoaders
{
    public static void ResetIcon(this SpriteLoader icon)
    {
        icon.FreeAsset();
        icon.Transform.LocalScale = Vector3.One;
        icon.Renderer.Color = Color.White;
    }

    /// <summary>Whitens and stills the skeleton but keeps it loaded. Answers whether there was one.</summary>
    public static bool ResetIcon(this SpineLoader icon)
    {
        icon.Transform.LocalScale = Vector3.One;
        icon.Spine.Skeleton?.Color = Color.White;
        icon.Spine.State?.ClearTrack(0);
        return icon.Spine.IsLoaded;
    }

    public static void ClearAnimation(this SpineLoader icon)
    {
        icon.Spine.State?.SetComplete(null);
        icon.Spine.State?.ClearTracks();
        icon.Spine.Skeleton?.SetToSetupPose();
    }

    /// <summary>Gives a skeleton that has just been loaded what was asked of it meanwhile.</summary>
    public static void Apply(
        this SpineLoader icon, Color color, Action<TrackEntry>? onComplete, string? anim, bool loop)
    {
        icon.Spine.Skeleton?.Color = color;
        icon.Spine.State?.SetComplete(onComplete);
        if (!string.IsNullOrEmpty(anim))
            icon.Spine.State?.SetAnimation(0, anim, loop);
    }
}

using Platform.Skeletal;

namespace Ozmar;

/// <summary>Short cuts on a skeleton component for the scripts. The track operations work on track 0.</summary>
public static class SpineEx
{
    public static float GetAnimationEnd(this SkeletonAnimation spine) => spine.State?.GetCurrent(0)?.AnimationEnd ?? 0;

    public static float GetTrackTime(this SkeletonAnimation spine) => spine.State?.GetCurrent(0)?.TrackTime ?? 0;

    public static void SetTrackTime(this SkeletonAnimation spine, float trackTime) =>
        spine.State?.GetCurrent(0)?.TrackTime = trackTime;

    public static void SetSkin(this SkeletonAnimation spine, string skinName)
    {
        var skeleton = SkeletonOf(spine);
        skeleton.SetSkin(skinName);
        skeleton.SetToSetupPose();
    }

    /// <summary>Shows a sprite in an attachment's place. It goes into the current skin, so one must be set.</summary>
    /// <param name="fitSize">Scales the sprite to cover what the old attachment covered.</param>
    public static RegionAttachment ReplaceAttachment(
        this SkeletonAnimation spine,
        Sprite sprite,
        Material material,
        string slotName,
        string keyName,
        bool fitSize = false)
    {
        var skeleton = SkeletonOf(spine);
        var old = skeleton.GetAttachment(slotName, keyName)
            ?? throw new NullReferenceException($"{spine.Name} has no attachment \"{keyName}\" in \"{slotName}\".");
        var skin = skeleton.Skin ?? throw new NullReferenceException($"{spine.Name} has no current skin.");

        var attachment = new RegionAttachment(sprite, new Material(material) { MainTexture = sprite.Texture })
        {
            X = old.X,
            Y = old.Y,
            Rotation = old.Rotation,
        };
        attachment.ScaleX = fitSize ? old.ScaleX * old.Width / attachment.Width : old.ScaleX;
        attachment.ScaleY = fitSize ? old.ScaleY * old.Height / attachment.Height : old.ScaleY;
        skin.SetAttachment(slotName, keyName, attachment);
        skeleton.SetAttachment(slotName, keyName);
        return attachment;
    }

    private static Skeleton SkeletonOf(SkeletonAnimation spine) =>
        spine.Skeleton ?? throw new NullReferenceException($"{spine.Name} has no skeleton.");
}

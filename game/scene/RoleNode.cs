namespace Game;

/// <summary>A character of the map, which fades in and out as one picture.</summary>
public sealed class RoleNode : Component
{
    public SkeletonRenderFade? skeleRenderFade;

    /// <summary>Without a fade nothing happens, and the callback is not called.</summary>
    public void FadeIn(Action? complete) => skeleRenderFade?.SetShow(true, complete);

    public void FadeOut(Action? complete) => skeleRenderFade?.SetShow(false, complete);
}

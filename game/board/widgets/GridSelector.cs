using Ozmar;

namespace Game;

/// <summary>The corners round the selected cell: white when its item can merge, grey otherwise.</summary>
public sealed class GridSelector : Component
{
    public ClipAnimation Animation = null!;
    public SceneObject IconWhite = null!;
    public SceneObject IconGray = null!;

    public void Show(bool canMerge, bool replay)
    {
        SceneObject.SetActive(true);
        Change(canMerge);
        if (replay || !Animation.IsClipPlaying("show"))
            Animation.Replay("show", globalTime: false);
    }

    public void Change(bool canMerge)
    {
        IconGray.SetActive(!canMerge);
        IconWhite.SetActive(canMerge);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The clip event at the end of "show".</summary>
    [HostOnly]
    public void OnShowEnd() => Animation.Play("idle");
}

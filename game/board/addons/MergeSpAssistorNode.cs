/*
 * Enable shows the bar at zero and SetProgress moves it, while PlayAnimation and onWillRemove show
 * and hide the marker; the node's OnReset hides both.
 */
using Ozmar;

namespace Game;

/// <summary>An assistant's speed-up marker and its progress bar.</summary>
public class MergeSpAssistorNode : Component
{
    public MergeNode MergeNode = null!;
    public CDNode CdNode = null!;
    public SceneObject SpeedNode = null!;
    public FrameAnimation FrameAnimation = null!;

    public void Enable()
    {
        CdNode.SceneObject.SetActive(true);
        SetProgress(0);
    }

    public void SetProgress(float percent) => CdNode.SetCD(percent);

    public void PlayAnimation()
    {
        SpeedNode.SetActive(true);
        // A call during playback lets the running animation continue.
        if (!FrameAnimation.IsPlaying)
            FrameAnimation.Play();
    }

    /// <summary>
    /// Empties the bar but leaves it active; hiding it is left to ResetNode.
    /// </summary>
    public void onWillRemove()
    {
        FrameAnimation.Stop(resetToFirstFrame: true);
        SetProgress(0);
        SpeedNode.SetActive(false);
    }

    protected virtual void ResetNode()
    {
        CdNode.SceneObject.SetActive(false);
        SpeedNode.SetActive(false);
    }

    protected override void Awake() => MergeNode.OnReset += ResetNode;
}

using Ozmar;

namespace Game;

/// <summary>The marker on an item that an assistant is speeding up.</summary>
public sealed class AssistorSpeed : Component
{
    public FrameAnimation FrameAnimation = null!;

    public void PlayAnimation()
    {
        if (FrameAnimation.IsPlaying)
            return;
        SceneObject.SetActive(true);
        FrameAnimation.Play();
    }

    public void StopAnimation()
    {
        FrameAnimation.Stop(resetToFirstFrame: true);
        SceneObject.SetActive(false);
    }
}

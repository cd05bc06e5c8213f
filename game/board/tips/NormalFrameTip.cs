using Ozmar;

namespace Game;

/// <summary>A tip whose loop is a frame animation.</summary>
public sealed class NormalFrameTip : BoardTip
{
    public FrameAnimation FrameAnim = null!;

    protected override void PlayShow()
    {
        base.PlayShow();
        FrameAnim.Play();
    }
}

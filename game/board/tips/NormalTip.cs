using Ozmar;

namespace Game;

/// <summary>A tip that appears, loops in step with all the others, and fades.</summary>
public class NormalTip : BoardTip
{
    private const int IdleLayer = 1;

    protected override void PlayShow()
    {
        base.PlayShow();
        Anim.Replay("idle", globalTime: true);
    }

    // On a layer of its own, the loop does not stop "show" or "hide".
    protected override void OnAwake() => Anim.PutOnLayer("idle", IdleLayer);
}

/// <summary>The tip that marks an item as ready to merge.</summary>
public sealed class MergeTip : NormalTip;

using Ozmar;

namespace Game;

/// <summary>Points the scripts to the hatching animation of an egg.</summary>
public sealed class MergeSpEggOut : Component
{
    public MergeNode MergeNode = null!;
    public FrameAnimation Anim = null!;
}

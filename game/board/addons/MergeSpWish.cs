using Ozmar;

namespace Game;

/// <summary>The bars and animations of a wish item, which the scripts drive directly.</summary>
public class MergeSpWish : Component
{
    public MergeNode MergeNode = null!;
    public CDNode UpCD = null!;
    public CDNode DownCD = null!;
    public CDNode PowerCD = null!;
    public CDNode PowerCDFull = null!;
    public FrameAnimation Anim = null!;
    public FrameAnimation AnimFull = null!;

    /// <summary>Hides every bar but <see cref="PowerCDFull"/>.</summary>
    protected virtual void ResetNode()
    {
        UpCD.SceneObject.SetActive(false);
        DownCD.SceneObject.SetActive(false);
        PowerCD.SceneObject.SetActive(false);
    }

    protected override void Awake() => MergeNode.OnReset += ResetNode;
}

namespace Game;

/// <summary>The cooldown bar of a node, hidden whenever the node is reset.</summary>
public class MergeCD : Component
{
    public MergeNode MergeNode = null!;
    public CDNode CD = null!;

    public void SetCD(float percent) => CD.SetCD(percent);

    public void SetCDActive(bool active) => CD.SceneObject.SetActive(active);

    public virtual void ResetNode() => SetCDActive(false);

    protected override void Awake() => MergeNode.OnReset += ResetNode;
}

/// <summary>The cooldown of a producer that works by itself.</summary>
public sealed class AutoMergeCdProducer : MergeCD;

/// <summary>The cooldown of a producer that works when it is clicked.</summary>
public sealed class ClickMergeCdProducer : MergeCD;

/// <summary>The cooldown of a box, which also has a closed look.</summary>
public sealed class BoxMergeCdProducer : MergeCD
{
    public SceneObject UnOpen = null!;

    public override void ResetNode()
    {
        base.ResetNode();
        UnOpen.SetActive(false);
    }
}

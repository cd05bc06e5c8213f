namespace Game;

/// <summary>A recipe of a small merge level: one or two pieces, and the level's clip that merges them.</summary>
public sealed class MergeItemGroup
{
    /// <summary>The name of the level's clip that plays the merge.</summary>
    public string name = "";

    public SmallMergeItem sourceItem1 = null!;

    /// <summary>Unset for a piece that plays on its own.</summary>
    public SmallMergeItem? sourceItem2;

    /// <summary>Its length is the wait before the merge reports its end.</summary>
    public AnimationClip mergeAnimation = null!;
}

namespace Game;

/// <summary>A skeleton node with sprites that follow its icon from one sorting layer to the other.</summary>
public sealed class MergeNodeThorn : MergeNodeSkeleton
{
    public SpriteRenderer[] LayerSprites = [];

    protected override void SetIconLayer(int layer)
    {
        base.SetIconLayer(layer);
        foreach (var sprite in LayerSprites)
            sprite.SortingLayerId = layer;
    }
}

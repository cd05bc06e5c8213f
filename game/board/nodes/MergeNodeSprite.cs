using Ozmar;

namespace Game;

/// <summary>A node whose icon is a sprite.</summary>
public class MergeNodeSprite : MergeNode
{
    [HostOnly] public SpriteLoader Icon = null!;

    public override Transform IconTransform => Icon.Transform;

    public override void SetIcon(string icon) => Icon.LoadAsset(icon, null);

    public override void SetIconColor(Color color) => Icon.Renderer.Color = color;

    protected override void ResetIcon()
    {
        Icon.ResetIcon();
        SetIconLayerGridIcon();
    }

    protected override void SetIconLayer(int layer) => Icon.Renderer.SortingLayerId = MaxIcon.SortingLayerId = layer;
}

/// <summary>A producer whose icon is a sprite; what it does beyond that comes from its add-ons.</summary>
public sealed class MergeProducerNode : MergeNodeSprite;

/// <summary>A sprite node with a second sprite for its series, which outlasts a reset.</summary>
public sealed class MergeNodeSeriesSprite : MergeNodeSprite
{
    public SpriteLoader IconSeries = null!;

    public void SetIconSeries(string icon) => IconSeries.LoadAsset(icon, null);
}

using Ozmar;

/// <summary>Scales the 750 x 1624 board background up, never down, to cover the screen.</summary>
public sealed class BoardBg : Component
{
    protected override void OnEnable() => UIHelper.FullScreen(Transform, 750, 1500, 750, 1624);
}

namespace Platform.UI;

/// <summary>
/// Objects that move, fade and hide together, and are still found by name from the component around them.
/// A group with a layout is as long as its members.
/// </summary>
public sealed class UIGroup : UIComponent
{
    private protected override void OnArranged(Vector2 extent)
    {
        base.OnArranged(extent);
        if (Layout.Kind == LayoutKind.None || Layout.Align != Align.Start || ScrollPane is not null)
            return;
        if (Layout.Kind == LayoutKind.Row)
            Width = extent.X;
        else
            Height = extent.Y;
    }
}

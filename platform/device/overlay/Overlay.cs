using Platform.UI;

namespace Platform.Device;

/// <summary>A layer over all of the game's UI, for what a phone's system or its SDKs would draw themselves.</summary>
internal class Overlay : UIComponent
{
    private static readonly Vector2 DesignSize = new(750, 1500);

    protected Overlay(string name)
    {
        (Name, SortingOrder) = (name, int.MaxValue);
        Stage.Instance.AddChild(this);
        Fit();
        Screen.Resized += Fit;
    }

    public override void Dispose()
    {
        Screen.Resized -= Fit;
        base.Dispose();
    }

    protected static UITextField NewText(string text, float fontSize, Color color) => new()
    {
        Text = text,
        FontSize = fontSize,
        Color = color,
        AlignX = Align.Center,
        AlignY = Align.Center,
    };

    /// <summary>Adds a child whose middle stays that far below the middle of the screen.</summary>
    protected T AddCentered<T>(T child, Vector2 size, float y = 0) where T : UIObject
    {
        AddChild(child);
        child.Size = size;
        child.Position = (Size - size) / 2 + new Vector2(0, y);
        child.AnchorX = child.AnchorY = Anchor.Center;
        return child;
    }

    private void Fit()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        var scale = MathF.Min(screen.X / DesignSize.X, screen.Y / DesignSize.Y);
        (Scale, Size) = (new(scale), screen / scale);
    }
}

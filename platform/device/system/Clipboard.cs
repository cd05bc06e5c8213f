namespace Platform.Device;

/// <summary>The desktop's clipboard. A run without a window has one that only it can see.</summary>
public sealed class Clipboard
{
    public string Text
    {
        get => Application.Shell?.Clipboard ?? field;
        set
        {
            field = value ?? "";
            Application.Shell?.Clipboard = field;
        }
    } = "";
}

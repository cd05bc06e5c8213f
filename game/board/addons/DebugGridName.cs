namespace Game;

/// <summary>A developer's label that prints a cell's name in two lines of two characters.</summary>
public sealed class DebugGridName : Component
{
    private const int LineLength = 2;
    private const int SortingOrder = 10;

    public TextMesh Text = null!;

    public void SetText(string text) => Text.Text = text.Length <= LineLength
        ? text
        : $"{text[..LineLength]}\n{text[LineLength..Math.Min(text.Length, 2 * LineLength)]}";

    protected override void Awake()
    {
        Text.SortingLayerId = SortLayerConfig.Grid;
        Text.SortingOrder = SortingOrder;
    }
}

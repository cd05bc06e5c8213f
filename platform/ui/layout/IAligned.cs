namespace Platform.UI;

/// <summary>A UI object that places its content within itself.</summary>
internal interface IAligned
{
    Align AlignX { get; set; }
    Align AlignY { get; set; }
}

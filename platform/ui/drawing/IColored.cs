namespace Platform.UI;

/// <summary>A UI object with a colour or tint.</summary>
internal interface IColored
{
    Color Color { get; set; }
}

namespace Game;

/// <summary>Marks the root of a board template and names its backgrounds.</summary>
public sealed class Board : Component
{
    public SceneObject? bg;
    public SceneObject? boardBg;
}

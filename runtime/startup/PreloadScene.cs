/// <summary>The component of the very first scene, which only moves on to the start-up scene.</summary>
public sealed class PreloadScene : Component
{
    protected override void Start() => Scenes.Load("Main");
}

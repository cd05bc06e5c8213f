namespace Game;

/// <summary>Plays its object's default clip in a loop from the start.</summary>
public sealed class LoopAnim : Component
{
    protected override void Start()
    {
        if (GetComponent<ClipAnimation>() is not { } animation)
            return;

        animation.WrapMode = WrapMode.Loop;
        animation.Play();
    }
}

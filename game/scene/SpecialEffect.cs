namespace Game;

/// <summary>Plays one named clip of an effect.</summary>
public sealed class SpecialEffect : Component
{
    public ClipAnimation? Animation;

    /// <summary>Stops the other clips of the same layer.</summary>
    public void PlayAnimation(string name) => Animation?.Play(name);
}

namespace Game;

/// <summary>Holds the effect skeletons of a board cell for the scripts.</summary>
public sealed class RichGridNode : Component
{
    public EffectSpine? spine;
}

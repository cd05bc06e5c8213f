namespace Game;

/// <summary>What the scripts hand a gravity-merge session: its three callbacks and the floor's height.</summary>
public sealed class GravityMergeLevelConfig
{
    /// <summary>The level is ready for pieces.</summary>
    public Action? startBornAction;

    /// <summary>The last live piece has left the field.</summary>
    public Action? gameOverAction;

    /// <summary>A piece has grown past its last stage.</summary>
    public Action? progressAddAction;

    /// <summary>World y of the floor.</summary>
    public float bottomObjectY;
}

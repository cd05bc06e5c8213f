/// <summary>How the panda ball's controller runs; see <see cref="Game.PandaBall.RunState"/>.</summary>
public enum GameState
{
    /// <summary>The engine's time scale becomes <see cref="Game.PandaBall.GameSpeed"/> as the board wakes.</summary>
    GameSpeed,

    /// <summary>Results come only from the slot lights, and the scripts end a reset.</summary>
    Physic,

    /// <summary>The controller also sees the ball come to rest, and ends a reset by itself.</summary>
    Normal,
}

/// <summary>Where the panda ball is in one play.</summary>
public enum BallState
{
    /// <summary>On the plunger.</summary>
    Wait,

    /// <summary>In flight.</summary>
    Play,

    /// <summary>The result has been given.</summary>
    Stop,

    /// <summary>Falling back to the start.</summary>
    Reset,
}

namespace Game;

/// <summary>One hidden cat of a level, as the level's data sets it.</summary>
public sealed class Cat
{
    /// <summary>The kind of cat; 0 stands for every kind in filters and counts.</summary>
    public int Type;

    public SpriteRenderer Renderer = null!;

    /// <summary>The world area that counts as a hit on this cat.</summary>
    public Rect Bounds;

    /// <summary>0 hidden, <see cref="FindCatLevelScene.StateFound"/> or <see cref="FindCatLevelScene.StateTip"/>.</summary>
    public int State;
}

/// <summary>Hits in quick succession: kept alive by each hit and cleared by a miss or by time.</summary>
public sealed class HitCombo
{
    public int Count;

    /// <summary>Seconds.</summary>
    public float RemainTime;
}

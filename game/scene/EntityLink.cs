namespace Game;

/// <summary>Names the script entity that a scene object stands for, and hands the name to linked objects.</summary>
public sealed class EntityLink : Component
{
    public EntityLink[] linkArr = [];

    private int _Entity;

    /// <summary>Setting it sets the links in <see cref="linkArr"/> too, one level deep.</summary>
    public int Entity
    {
        get => _Entity;
        set
        {
            _Entity = value;
            foreach (var link in linkArr)
                link._Entity = value;
        }
    }
}

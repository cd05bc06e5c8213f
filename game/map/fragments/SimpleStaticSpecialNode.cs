namespace Game;

/// <summary>The special behaviour that the scripts give a static node of the map.</summary>
public enum SpecialFuncType { None, Cloud, Fish, Gull, Tern, CruiseShip }

/// <summary>Marks a static node of the map for a special behaviour, which the scripts read.</summary>
public sealed class SimpleStaticSpecialNode : Component
{
    public SpecialFuncType specialFuncType;
}

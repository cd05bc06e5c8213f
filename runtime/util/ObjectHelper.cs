namespace Ozmar;

/// <summary>Exact type tests for the scripts; a derived type does not count.</summary>
public static class ObjectHelper
{
    public static bool IsSceneObject(object? obj) => obj?.GetType() == typeof(SceneObject);

    public static bool IsType(object obj, Type t) => obj.GetType() == t;
}
